namespace Kelvorin.Game;

/// <summary>Plays music and effects by index, and obeys the player's two switches.</summary>
public sealed class SoundManager : Component
{
    const int NoMusic = -1;

    Speaker bgSource = null!, sfsSource = null!;
    int lastId = NoMusic;

    public bool isMusicOn => Hub.User.isMusicOn;
    public bool isSoundOn => Hub.User.isSoundOn;

    public static SceneObject Build()
    {
        var manager = new SoundManager();
        return new SceneObject("Sound").With(manager).With(new Speaker { Loops = true }, out manager.bgSource)
            .With(new Speaker(), out manager.sfsSource);
    }

    /// <summary>The piece that is playing goes on. While music is off it plays unheard.</summary>
    public void PlayMusicBg(int id)
    {
        if (id == lastId)
            return;
        lastId = id;
        bgSource.Clip = Sounds.Music[id];
        CheckToPlayOrStopBgMusic();
        bgSource.Play();
    }

    public void StopAudio()
    {
        lastId = NoMusic;
        bgSource.Stop();
    }

    public void CheckToPlayOrStopBgMusic() => bgSource.Volume = isMusicOn ? 1 : 0;

    public void PlaySFX(int id) => PlaySFXWithAudioSource(sfsSource, id);

    /// <summary>Things on the battlefield bring their own speakers, so that their sounds overlap.</summary>
    public void PlaySFXWithAudioSource(Speaker source, int id)
    {
        if (!isSoundOn)
            return;
        source.Clip = Sounds.Effects[id];
        if (source.Object.IsActiveInScene)
            source.Play();
    }
}
