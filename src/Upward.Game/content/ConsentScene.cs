using Upward.Game.Platform;

namespace Upward.Game.Content;

/// <summary>
/// The consent question of the rewarded videos, asked once. The game's videos are local and carry no
/// tracking, so the answer is only recorded; either answer leads on to the game.
/// </summary>
public sealed class ConsentScene : Scene
{
    private readonly SceneServices _services;

    private ConsentScene(Widget root, SceneServices services) : base("GDPR", root)
    {
        _services = services;
        Focus = new KeyFocus(root);
    }

    /// <summary>The keyboard answers the question too: Tab or the arrows choose, Enter takes.</summary>
    public KeyFocus Focus { get; }

    public override Button? Focused => Focus.Current;

    public override void Key(GameKey key)
    {
        if (key == GameKey.Enter) Focus.Take();
        else if (key is >= GameKey.Up and <= GameKey.BackTab) Focus.Move(key);
    }

    public static ConsentScene Build(SceneServices services)
    {
        var root = new Widget("GDPR", new Rect(0, 0, GameSceneBuilder.Width, GameSceneBuilder.Height))
        {
            Style = new WidgetStyle(WidgetKind.Screen, Palette.Leisure, Palette.Leisure),
        };
        var scene = new ConsentScene(root, services);
        var card = W.Panel(root, "ConsentCard", new Rect(80, 480, 920, 960), Palette.Card, 48);
        W.Text(card, "ConsentTitle", new Rect(40, 50, 840, 110), "Привет!", 80, Palette.Ink, bold: true);
        W.Text(card, "ConsentText", new Rect(50, 180, 820, 400),
            "За просмотр рекламных роликов в игре можно получать бонусы. Разрешаешь показывать тебе персональные предложения?",
            50, Palette.InkSoft, bestFit: true);
        var yes = W.Btn(card, "ConsentYes", new Rect(80, 620, 760, 130), Palette.Green, 44);
        W.Text(yes, "ConsentYesText", new Rect(20, 20, 720, 90), "Да, разрешаю", 54, Palette.White, bold: true);
        yes.OnClick(() => scene.Answer(1));
        var no = W.Btn(card, "ConsentNo", new Rect(80, 780, 760, 130), Palette.InkSoft, 44);
        W.Text(no, "ConsentNoText", new Rect(20, 20, 720, 90), "Нет, спасибо", 54, Palette.White, bold: true);
        no.OnClick(() => scene.Answer(2));
        scene.Index();
        return scene;
    }

    /// <summary>Records the answer (non-zero once answered) and goes on to the game.</summary>
    public void Answer(int answer)
    {
        _services.Store.SetInt("result_gdpr", answer);
        _services.Store.Save();
        _services.Scenes.LoadScene("GameScene");
    }
}
