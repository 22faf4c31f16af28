using Kelvorin.Desktop;
using Kelvorin.Game;

#if DEBUG
const bool IsEditor = true;
#else
const bool IsEditor = false;
#endif

string? scene = args switch
{
    [] => Scenes.Splash,
    ["--scene", (Benches.EffectScene or Benches.AnimationScene) and var bench] => bench,
    _ => null,
};
if (scene is null)
{
    Console.Error.WriteLine($"Usage: Kelvorin [--scene {Benches.EffectScene}|{Benches.AnimationScene}]");
    return 64;
}
return DesktopHost.Run((world, folder) => KelvorinGame.Start(world, new() { DataFolder = folder, Scene = scene, IsEditor = IsEditor }));
