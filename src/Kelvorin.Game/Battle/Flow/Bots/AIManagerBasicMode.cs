namespace Kelvorin.Game;

/// <summary>The bot of a campaign level with a castle.</summary>
public sealed class AIManagerBasicMode : AIMangerBase
{
    public void OnInitAi()
    {
        TakeUp(Hub.Refs.levelManager.levelState);
        Begin();
    }
}
