namespace Upward.Game.Platform;

/// <summary>Plays the sounds of the game: the App's synthesiser, or a recorder in tests.</summary>
public interface ISoundOutput
{
    void Play(AudioSource source);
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

    public void Play() => Output.Play(this);
}

/// <summary>A silent output that remembers nothing.</summary>
public sealed class SilentOutput : ISoundOutput
{
    public static readonly SilentOutput Instance = new();
    public void Play(AudioSource source) { }
}
