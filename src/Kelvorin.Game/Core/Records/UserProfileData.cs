/*
 * Groups the player's name and id strings; UserData.IsComplete requires it non-null.
 */
namespace Kelvorin.Game;

public sealed class UserProfileData
{
    public string playerName = "";
    public string UserIdWithLogin = "";
    public string UserLocalID = "";
}
