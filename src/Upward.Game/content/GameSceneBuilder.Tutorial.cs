using Upward.Game.Core;
using Upward.Game.Platform;
using Upward.Game.Tutorial;

namespace Upward.Game.Content;

// The guide's overlay: panels, arrows, the parents, the neighbour, the blocked buttons.
public static partial class GameSceneBuilder
{
    private const float ArrowW = 120, ArrowH = 150;
    private static readonly Rect PanelCard = new(70, 440, 940, 1040);

    /// <summary>
    /// The guide's overlay over the main screen: its two backdrops, the parents' dialogue, the
    /// neighbour, the next buttons, the explanation panels and the arrows. The overlay itself takes no
    /// tap, so the one button a step leaves unblocked can be pressed through it.
    /// </summary>
    private static void BuildTutorial(GameScene s)
    {
        var g = s.GS;
        var menu = g.ObuchenieMenu = W.Hidden(W.Group(s.Root, "ObuchenieMenu", new Rect(0, 0, Width, Height)));

        g.Fone2 = Backdrop(menu, "Fone2", new Rgba(20, 16, 40, 80));
        g.Fone1 = Backdrop(menu, "Fone1", Palette.Backdrop);

        BuildParents(g, menu);
        BuildNeighbour(g, menu);

        g.DaleeButton2 = NextButton(menu, "DaleeButton2", out g.DaleeButton2Copy, g.RodakuObuchVoid);
        g.DaleeButton3 = NextButton(menu, "DaleeButton3", out g.DaleeButton3Copy, g.ObuchVoid28);
        g.DaleeButton4 = NextButton(menu, "DaleeButton4", out g.DaleeButton4Copy, g.ObuchVoid30);
        g.DaleeButton5 = NextButton(menu, "DaleeButton5", out g.DaleeButton5Copy, g.ObuchVoid31);

        g.ObucheniePanel1 = GuidePanel(menu, "ObucheniePanel1", GuideTexts.Panel1, "star1", "Obuchenie1Void2", g.Obuchenie1Void2);
        g.ObucheniePanel2 = GuidePanel(menu, "ObucheniePanel2", GuideTexts.Panel2, "bar-work", "Obuchenie1Void8", g.Obuchenie1Void8);
        g.ObucheniePanel3 = GuidePanel(menu, "ObucheniePanel3", GuideTexts.Panel3, "bar-car", "Obuchenie1Void11", g.Obuchenie1Void11);
        g.ObucheniePanel4 = GuidePanel(menu, "ObucheniePanel4", GuideTexts.Panel4, "bar-shop", "Obuchenie1Void14", g.Obuchenie1Void14);
        g.ObucheniePanel6 = GuidePanel(menu, "ObucheniePanel6", GuideTexts.Panel6, "bar-food", "Obuchenie1Void21", g.Obuchenie1Void21);
        g.ObucheniePanel7 = GuidePanel(menu, "ObucheniePanel7", GuideTexts.Panel7, "bar-study", "Obuchenie1Void24", g.Obuchenie1Void24);
        // the last panel comes with its own backdrop: the story's end holds the screen until its button
        g.ObucheniePanel8 = Backdrop(menu, "ObucheniePanel8", Palette.Backdrop);
        GuidePanel(g.ObucheniePanel8, "ObucheniePanel8Card", GuideTexts.Panel8, "bar-love", buttonName: null, onClick: null).SetActive(true);
        // the last panel's button is an object of its own, shown with the panel
        g.DaleeButton6 = W.Hidden(PanelButton(menu, "DaleeButton6",
            new Rect(PanelCard.X + 170, PanelCard.Y + PanelCard.H - 170, 600, 130), GuideTexts.Panel8.Button, g.theendvoid));

        BuildArrows(s, menu);
        g.SidePanelClose = FindButton(s, "BiznesOtmena");
    }

    private static Widget Backdrop(Widget menu, string name, Rgba fill)
    {
        var w = W.Hidden(W.Panel(menu, name, new Rect(0, 0, Width, Height), fill, 0, kind: WidgetKind.Backdrop));
        w.BlocksTaps = true;
        return w;
    }

    /// <summary>The parents' dialogue: the speaker's face on the right, his name and line in the bubble.</summary>
    private static void BuildParents(GameScript g, Widget menu)
    {
        g.Rodaki = W.Hidden(W.Group(menu, "Rodaki", new Rect(0, 1010, Width, 510)));
        g.RodakiFace = W.Img(g.Rodaki, "RodakiFace", new Rect(764, 170, 300, 340), "father");
        var bubble = W.Panel(g.Rodaki, "RodakiBubble", new Rect(16, 0, 764, 460), Palette.Bubble, 48, kind: WidgetKind.Bubble);
        g.RodakiTextName = W.Text(bubble, "RodakiTextName", new Rect(36, 22, 692, 60), GuideTexts.Father, 46, Palette.Accent, TextAlign.Left, bold: true);
        g.RodakiText = W.Text(bubble, "RodakiText", new Rect(36, 88, 692, 300), "", GuideTexts.FatherLineSize, Palette.Ink, bestFit: true);
    }

    /// <summary>The neighbour as the guide shows him: like the advisor, but his bubble leads on.</summary>
    private static void BuildNeighbour(GameScript g, Widget menu)
    {
        g.SovetnicObuch = W.Hidden(W.Group(menu, "SovetnicObuch", new Rect(0, 1060, Width, 470)));
        W.Img(g.SovetnicObuch, "SovetnicObuchFace", new Rect(16, 130, 300, 340), "advisor");
        var bubble = W.Panel(g.SovetnicObuch, "SovetnicObuchBubble", new Rect(300, 0, 764, 420), Palette.Bubble, 48, kind: WidgetKind.Bubble);
        g.SovetnicObuchText = W.Text(bubble, "SovetnicObuchText", new Rect(36, 28, 692, 310), "", GuideTexts.NeighbourSize, Palette.Ink, bestFit: true);
        W.Text(bubble, "SovetnicObuchHint", new Rect(36, 350, 692, 44), GuideTexts.Next, 34, Palette.Accent, TextAlign.Right, bold: true);
        g.SovetObuchButton = W.Group(g.SovetnicObuch, "SovetObuchButton", new Rect(0, 0, Width, 470));
        g.SovetObuchButtonCopy = W.Btn(g.SovetObuchButton, "SovetObuchButtonCopy", new Rect(0, 0, Width, 470), Rgba.Transparent, 0, kind: WidgetKind.None);
        g.SovetObuchButtonCopy.OnClick(g.ObuchSovetnicVoid);
    }

    /// <summary>
    /// A next button of the dialogue: a tap anywhere goes on, and its hint sits in the bubble's corner.
    /// It takes no tap until its scene switches it on.
    /// </summary>
    private static Widget NextButton(Widget menu, string name, out Button copy, Action onClick)
    {
        var next = W.Hidden(W.Group(menu, name, new Rect(0, 0, Width, Height)));
        copy = W.Btn(next, name + "Copy", new Rect(0, 0, Width, Height), Rgba.Transparent, 0, kind: WidgetKind.None);
        copy.ClickEnabled = false;
        copy.OnClick(onClick);
        W.Text(next, name + "Hint", new Rect(52, 1010 + 400, 692, 44), GuideTexts.Next, 34, Palette.Accent, TextAlign.Right, bold: true);
        return next;
    }

    /// <summary>An explanation panel: a picture, a title, a few lines and the button that goes on.</summary>
    private static Widget GuidePanel(Widget menu, string name, (string Title, string Text, string Button) text, string icon,
        string? buttonName, Action? onClick)
    {
        var panel = W.Hidden(W.Panel(menu, name, PanelCard, Palette.Card, 48));
        panel.BlocksTaps = true;
        W.Img(panel, name + "Icon", new Rect(370, 50, 200, 200), icon);
        W.Text(panel, name + "Title", new Rect(40, 270, 860, 110), text.Title, 68, Palette.Ink, bold: true, bestFit: true);
        W.Text(panel, name + "Text", new Rect(60, 400, 820, 420), text.Text, 50, Palette.InkSoft, bestFit: true);
        if (buttonName != null && onClick != null)
            PanelButton(panel, buttonName, new Rect(170, PanelCard.H - 170, 600, 130), text.Button, onClick);
        return panel;
    }

    private static Button PanelButton(Widget parent, string name, Rect r, string caption, Action onClick)
    {
        var b = W.Btn(parent, name, r, Palette.Green, 44);
        W.Text(b, name + "Text", new Rect(20, 20, r.W - 40, r.H - 40), caption, 54, Palette.White, bold: true, bestFit: true);
        b.OnClick(onClick);
        return b;
    }

    /// <summary>The arrows, each pointing at the button it names; the one inside a menu moves to its card.</summary>
    private static void BuildArrows(GameScene s, Widget menu)
    {
        var g = s.GS;
        var b = s.BS;
        ImageWidget Down(string name, Rect target) => Arrow(menu, name,
            new Rect(target.X + target.W / 2 - ArrowW / 2, target.Y + GameScript.ArrowOverlap - ArrowH, ArrowW, ArrowH), "guide-arrow-down");
        Rect At(string button) => FindButton(s, button).WorldRect;

        g.Arrow1 = Down("Arrow1", At("HouseaBarActive"));
        // the first card of a menu, where every card the guide asks for sits
        g.Arrow2 = Down("Arrow2", new Rect(24, BarTop + 70 + 16, CardW, CardH));
        g.Arrow3 = Down("Arrow3", At("OdejdaBarActive"));
        g.Arrow4 = Down("Arrow4", b.RabotaButtonCopy.WorldRect);
        g.Arrow5 = Down("Arrow5", At("CarBarActive"));
        g.Arrow6 = Down("Arrow6", At("AccsesBarActive"));
        var obmen = b.ObmenButtonCopy.WorldRect;
        g.Arrow7 = Arrow(menu, "Arrow7",
            new Rect(obmen.X + obmen.W / 2 - ArrowW / 2, obmen.Y + obmen.H - GameScript.ArrowOverlap, ArrowW, ArrowH), "guide-arrow-up");
        // the exchange's two arrows sit in its panel and slide in with it
        g.Arrow10 = Down("Arrow10", b.FunButtonCopy.WorldRect);
        g.Arrow11 = Down("Arrow11", b.EatButtonCopy.WorldRect);
        g.Arrow12 = Down("Arrow12", b.StudyButtonCopy.WorldRect);
    }

    private static ImageWidget Arrow(Widget menu, string name, Rect r, string sprite)
    {
        var a = W.Img(menu, name, r, sprite);
        a.Enabled = false;
        return a;
    }

    private static Button FindButton(GameScene s, string name)
        => s.Root.Descendants().OfType<Button>().FirstOrDefault(b => b.Name == name)
            ?? throw new InvalidOperationException($"the guide points at {name}, which the scene lacks");

    /// <summary>Every main-screen button, in the places the guide's steps know them by, then the other top buttons.</summary>
    private static void BuildGuideBlockedButtons(GameScene s)
    {
        var b = s.BS;
        Button[] blocked =
        [
            b.BiznesButtonCopy, FindButton(s, "OdejdaBarActive"), FindButton(s, "AccsesBarActive"), FindButton(s, "LoveBarActive"),
            FindButton(s, "CarBarActive"), b.EatButtonCopy, b.FunButtonCopy, b.StudyButtonCopy, b.RabotaButtonCopy,
            FindButton(s, "SettingsActive"), FindButton(s, "DostyagBarActive"), FindButton(s, "HouseaBarActive"),
            b.DonatButtonCopy, b.ObmenButtonCopy,
        ];
        // the top buttons the guide does not know by place are blocked all the same, whatever joins them
        var rest = b.VerhButtonController.Children.OfType<Button>().Where(t => !blocked.Contains(t));
        // the locked cards come last: the guide's steps know its buttons by their places, before them
        s.GS.BlockButtonsCopy.AddRange(blocked.Concat(rest).Concat(s.LockedCards).ToList());
    }
}
