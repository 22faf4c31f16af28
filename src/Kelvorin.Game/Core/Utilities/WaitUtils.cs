/*
 * Builds waits for routines, where zero or negative seconds become one frame.
 */
namespace Kelvorin.Game;

public static class WaitUtils
{
    public static readonly Wait WAIT_FOR_END_OF_FRAME = Engine.Wait.NextFrame;

    public static Wait Wait(float seconds) => seconds > 0 ? Engine.Wait.Seconds(seconds) : Engine.Wait.NextFrame;
}
