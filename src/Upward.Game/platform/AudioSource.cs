namespace Upward.Game.Platform;

/// <summary>Plays the sounds of the game: the App's synthesiser, or a recorder in tests.</summary>
public interface ISoundOutput
{
    /// <summary>Plays the source's clip once at <paramref name="volume"/> (0 to 1).</summary>
    void Play(AudioSource source, float volume);
}

/// <summary>An audio source: one clip, a volume, played once per call.</summary>
public sealed class AudioSource
{
    public AudioSource(string name, string clip, ISoundOutput output)
    {
        Name = name;
        Clip = clip;
        Output = output;
    }

    /// <summary>The field name of the source ("SoundClickS", ...).</summary>
    public string Name { get; }

    /// <summary>The clip it holds.</summary>
    public string Clip { get; }

    public float Volume { get; set; } = 1;

    public ISoundOutput Output { get; }

    public void Play() => Output.Play(this, Volume);
}

/// <summary>A silent output that remembers nothing.</summary>
public sealed class SilentOutput : ISoundOutput
{
    public static readonly SilentOutput Instance = new();
    public void Play(AudioSource source, float volume) { }
}
