namespace Kelvorin.Engine;

/// <summary>A visual effect: emitters that start together when its object is switched on.</summary>
public sealed record Effect(string Name, params Emitter[] Emitters);
