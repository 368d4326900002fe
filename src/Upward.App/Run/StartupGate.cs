using Upward.Game.Host;

namespace Upward.App.Run;

/// <summary>
/// Tells when the start-up is over, for a scripted run, a screenshot or the benchmark: the game
/// scene is on screen past its loading picture, or the first-run question waits for the player.
/// In a scratch save folder the question is answered by itself, as a player would accept it.
/// </summary>
public sealed class StartupGate(bool answerConsent)
{
    /// <summary>A game scene that never shows its loading picture is taken as ready after this long.</summary>
    public const double NoPictureSeconds = 0.3;

    /// <summary>After this long the run goes on whatever the screen shows, with a warning.</summary>
    public const double GiveUpSeconds = 20;

    private double? _gameSince;
    private bool _pictureSeen;
    private bool _answered;

    public bool Ready { get; private set; }

    /// <summary>True once, when the gate gave up waiting.</summary>
    public bool TimedOut { get; private set; }

    /// <summary>Looks at the game before a frame; may tap the consent button.</summary>
    public void Update(GameHost host)
    {
        if (Ready) return;
        if (host.Time >= GiveUpSeconds)
        {
            Ready = TimedOut = true;
            return;
        }
        switch (host.Scene)
        {
            case "GDPR" when answerConsent && !_answered:
                _answered = host.Tap("ConsentYes");
                return;
            case "GDPR" when !answerConsent:
                Ready = true;
                return;
            case "GameScene":
                _gameSince ??= host.Time;
                bool loadingShown = host.LoadingPictureShown;
                if (loadingShown)
                {
                    _pictureSeen = true;
                    return;
                }
                Ready = _pictureSeen || host.Time - _gameSince >= NoPictureSeconds;
                return;
        }
    }
}
