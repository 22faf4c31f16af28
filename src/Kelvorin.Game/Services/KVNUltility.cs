/*
 * Passes on the platform's reachability, read afresh at each use.
 */
namespace Kelvorin.Game;

public static class KVNUltility
{
    public static bool HaveInternet => Platform.Current.IsReachable;
}
