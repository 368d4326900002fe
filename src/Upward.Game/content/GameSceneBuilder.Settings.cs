using Upward.Game.Platform;

namespace Upward.Game.Content;

public static partial class GameSceneBuilder
{
    /// <summary>The settings panel from the gear: the sound and consent switches, the two links, the close button.
    /// It stands below the top buttons, which it leaves whole, and leaves the bar's close button free: a bar
    /// may be opened while it is shown.</summary>
    private static void BuildSettings(GameScene s)
    {
        var b = s.BS;
        b.SettingsMenu = W.Hidden(W.Panel(s.Root, "SettingsMenu", new Rect(110, 730, 840, 790), Palette.Card, 40));
        b.SettingsMenu.BlocksTaps = true;
        W.Text(b.SettingsMenu, "SettingsTitle", new Rect(40, 22, 760, 84), "Настройки", 64, Palette.Ink, bold: true);

        // each switch shows the state it is in; a tap turns it the other way
        b.ZvukButtonOFF = Row(b.SettingsMenu, "ZvukButtonOFF", 116, Palette.Green, "Звук включен", b.ZvukOff);
        b.ZvukButtonON = W.Hidden(Row(b.SettingsMenu, "ZvukButtonON", 116, Palette.InkSoft, "Звук выключен", b.ZvukOn));
        b.ConsentButtonOFF = W.Hidden(Row(b.SettingsMenu, "ConsentButtonOFF", 240, Palette.Green, "Персональные предложения: да", b.ConsentOff));
        b.ConsentButtonON = Row(b.SettingsMenu, "ConsentButtonON", 240, Palette.InkSoft, "Персональные предложения: нет", b.ConsentOn);

        Row(b.SettingsMenu, "OcenkaPril", 380, Palette.Experience, "Оценить игру", b.OcenkaPril);
        Row(b.SettingsMenu, "PrivatPolicy", 504, Palette.Study, "Политика конфиденциальности", b.PrivatPolicy);
        Row(b.SettingsMenu, "SettingsClose", 648, Palette.Accent, "Готово", b.SettingsClose);
    }

    private static Button Row(Widget panel, string name, float y, Rgba fill, string caption, Action onClick)
    {
        var button = W.Btn(panel, name, new Rect(70, y, 700, 110), fill, 40);
        W.Text(button, name + "Text", new Rect(24, 12, 652, 86), caption, 48, Palette.White, bold: true, bestFit: true);
        button.OnClick(onClick);
        return button;
    }
}
