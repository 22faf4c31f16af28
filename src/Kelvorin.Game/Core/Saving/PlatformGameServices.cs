namespace Kelvorin.Game;

/// <summary>Signs the player in and logs how it went. The settings have a button of their own, so nothing in the scene uses this.</summary>
public sealed class PlatformGameServices : Component
{
    static IGameServices Services => Platform.Current.GameServices;

    public void SignIn() => Services.SignIn();

    protected override void OnEnabled() => Services.SignInSucceeded += LogOutcome;

    protected override void OnDisabled() => Services.SignInSucceeded -= LogOutcome;

    static void LogOutcome() => Log.print($"Signed in as {Services.UserId}", false);
}
