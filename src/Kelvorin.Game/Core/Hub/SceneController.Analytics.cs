/*
 * Sends analytics events through the cloud services manager, and logs and drops them while its
 * services are not ready. The menu events describe where the player is from ListActiveEnum, whose
 * last entry is the current screen and whose last but one is the previous screen.
 */
namespace Kelvorin.Game;

public sealed partial class SceneController
{
    const string NoValue = "null";

    /// <summary>
    /// The pattern needs at least two entries: with only UIMainMenu opened, the previous location
    /// is "null" and the current one "UIMainMenu".
    /// </summary>
    string PreviousLocation => ListActiveEnum is [.., var previous, _] ? $"{previous}" : NoValue;
    string Location => ListActiveEnum is [.., var last] ? $"{last}" : NoValue;

    /// <param name="eventParams">Names and values in turn.</param>
    public void LogEvent(string nameEvent, params object?[]? eventParams)
    {
        if (AnalyticsAreReady())
            CloudServicesManager.Instance.LogEvent(nameEvent, eventParams);
    }

    /// <summary>
    /// One press sends two events, "buttonPress" with the button and then "menuShowUp" with "null"
    /// in its place.
    /// </summary>
    public void LogEventMenu(string BtnID)
    {
        if (!AnalyticsAreReady())
            return;
        LogEvent("buttonPress", MenuParameters(BtnID));
        LogMenuShowUp();
    }

    public void LogMenuShowUp()
    {
        if (!AnalyticsAreReady())
            return;
        LogEvent("menuShowUp", MenuParameters(NoValue));
        Log.print($"LogBtnMenu Pre {PreviousLocation}, Current {Location}", false);
    }

    static bool AnalyticsAreReady()
    {
        bool ready = CloudServicesManager.Instance.isServicesReady;
        if (!ready)
            Log.print("The analytics manager is missing or not ready", true);
        return ready;
    }

    object[] MenuParameters(string button)
    {
        // Battle values are sent only when the screen before the current one was UIWin or UILose.
        bool afterBattle = ListActiveEnum is [.., SceneEnum.UIWin or SceneEnum.UILose, _];
        string OfBattle(object value) => afterBattle ? $"{value}" : NoValue;
        return
        [
            "prvLocation", PreviousLocation,
            "location", Location,
            "btnID", button,
            "gameMode", OfBattle(refence.uIWin.modeOption),
            "level", OfBattle(refence.uIWin.currentLevel),
            "time", OfBattle(refence.gameManager.TimePlay),
        ];
    }
}
