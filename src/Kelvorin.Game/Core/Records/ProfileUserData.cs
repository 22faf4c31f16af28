namespace Kelvorin.Game;

/// <summary>The player's avatars. The first is always unlocked.</summary>
public sealed class ProfileUserData
{
    public int IndexIconSelected { get; set; }

    public List<int> IconUnlock { get; set; } = [0];

    public bool IsUnlock(int id) => IconUnlock.Contains(id);

    public void UnlockIcon(int id)
    {
        if (!IsUnlock(id))
            IconUnlock.Add(id);
    }
}
