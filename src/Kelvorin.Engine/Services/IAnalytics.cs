namespace Kelvorin.Engine;

/// <param name="Parameters">Each value is a text, a 64-bit integer or a double.</param>
public sealed record AnalyticsEvent(string Name, IReadOnlyList<(string Name, object Value)> Parameters)
{
    public object? this[string name] => Parameters.FirstOrDefault(parameter => parameter.Name == name).Value;
}

public interface IAnalytics
{
    void Send(AnalyticsEvent analyticsEvent);
}
