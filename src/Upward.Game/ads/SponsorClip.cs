using System.Globalization;
using Upward.Game.Platform;

namespace Upward.Game.Ads;

/// <summary>
/// The game's own rewarded video: a short clip of a sponsor's product that plays over the screen for
/// <see cref="PlaySeconds"/> of game time, with a countdown and a close button from the first frame.
/// It reports "finished" only when it has played through and "closed" whenever it closes; a new clip is
/// prepared <see cref="PrepareSeconds"/> after the start and after every show. It keeps no record of
/// the player and sends nothing anywhere.
/// </summary>
public sealed class SponsorClip : Behaviour, IRewardedVideoService
{
    public const float PlaySeconds = 10f, EndSeconds = 1.5f, PrepareSeconds = 3f;

    /// <summary>The three scenes of the clip, a third of its length each.</summary>
    public static readonly IReadOnlyList<string> Slogans =
    [
        "Энергетик «Ракета»",
        "Пары, сессия, подработка?",
        "«Ракета» — заряд до самого диплома!",
    ];

    public const string Thanks = "Спасибо за просмотр!";

    public enum State { Off, Preparing, Loaded, Playing, Failed }

    // ---- the clip on screen, authored with the scene ----
    public Widget SponsorClipPanel = null!;
    public Widget SponsorProduct = null!;
    public Label SponsorSlogan = null!, SponsorCountdown = null!;
    public Slider SponsorProgress = null!;
    public Button SponsorClipClose = null!;

    /// <summary>Whether a clip can be prepared now: its pictures are there.</summary>
    public Func<bool> CanPrepare = () => true;

    private IRewardedVideoEvents? _events;
    private double _startedAt;
    private bool _finished;

    public State Now { get; private set; } = State.Off;

    /// <summary>The consent the player gave; the clip is the same either way, as it tracks nothing.</summary>
    public bool Consent { get; private set; }

    public bool MutedWithCalls { get; private set; }

    public void MuteVideosWhenCallsMuted(bool mute) => MutedWithCalls = mute;

    public void Initialize(string? appKey, VideoKind kinds, bool consent)
    {
        Consent = consent;
        if (Now == State.Off) Prepare();
    }

    public void UpdateConsent(bool consent) => Consent = consent;

    public void SetRewardedVideoEvents(IRewardedVideoEvents events) => _events = events;

    /// <summary>Ready to play. A clip that failed is prepared again when it is next asked for.</summary>
    public bool IsLoaded(VideoKind kind)
    {
        if (Now == State.Failed) Prepare();
        return Now == State.Loaded;
    }

    public void Show(VideoKind kind)
    {
        if (Now != State.Loaded)
        {
            _events?.OnRewardedVideoShowFailed();
            return;
        }
        Now = State.Playing;
        _finished = false;
        _startedAt = Scheduler.Time;
        SponsorClipPanel.SetActive(true);
        SponsorClipClose.SetActive(true);
        Animate(0);
        _events?.OnRewardedVideoShown();
        StartRoutine(nameof(PlayIE), PlayIE());
    }

    /// <summary>The close button: at once, whether or not the clip has played through.</summary>
    public void CloseClip()
    {
        if (Now != State.Playing) return;
        StopRoutine(nameof(PlayIE));
        End();
    }

    private void Prepare()
    {
        Now = State.Preparing;
        StartRoutine(nameof(PrepareIE), PrepareIE());
    }

    private IEnumerator<Wait> PrepareIE()
    {
        yield return Wait.For(PrepareSeconds);
        if (CanPrepare())
        {
            Now = State.Loaded;
            _events?.OnRewardedVideoLoaded(false);
        }
        else
        {
            Now = State.Failed;
            _events?.OnRewardedVideoFailedToLoad();
        }
    }

    private IEnumerator<Wait> PlayIE()
    {
        while (Scheduler.Time - _startedAt < PlaySeconds)
        {
            Animate((float)(Scheduler.Time - _startedAt));
            yield return Wait.For(0);
        }
        Animate(PlaySeconds);
        _finished = true;
        _events?.OnRewardedVideoFinished(1, "sponsor");
        yield return Wait.For(EndSeconds);
        End();
    }

    private void End()
    {
        SponsorClipPanel.SetActive(false);
        Prepare();
        _events?.OnRewardedVideoClosed(_finished);
    }

    /// <summary>The clip at <paramref name="t"/> seconds: the can flies in and bobs, the slogans change, the countdown runs.</summary>
    private void Animate(float t)
    {
        int scene = Math.Min((int)(t / (PlaySeconds / Slogans.Count)), Slogans.Count - 1);
        SponsorSlogan.Text = t >= PlaySeconds ? Thanks : Slogans[scene];
        int left = (int)MathF.Ceiling(PlaySeconds - t);
        SponsorCountdown.Text = left > 0
            ? "Награда через " + left.ToString(CultureInfo.InvariantCulture) + " с"
            : "Награда получена!";
        SponsorProgress.Value = Math.Clamp(t / PlaySeconds, 0, 1);
        float fly = Math.Clamp(t / 0.6f, 0, 1);
        float ease = 1 - (1 - fly) * (1 - fly) * (1 - fly);
        float x = (1 - ease) * -900 + (scene == 1 ? MathF.Sin(t * 9) * 18 : 0);
        float y = MathF.Sin(t * 3.2f) * 26 - (scene == 2 ? MathF.Abs(MathF.Sin(t * 5)) * 40 : 0);
        SponsorProduct.Offset = new Point(MathF.Round(x), MathF.Round(y));
    }
}
