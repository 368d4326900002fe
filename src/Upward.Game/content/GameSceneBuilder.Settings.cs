using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Game.Content;

// The settings panel.
public static partial class GameSceneBuilder
{
    /// <summary>The settings panel from the gear: the sound switch with the effects' volume, the music's
    /// switch and volume, the consent switch, the two links, what's new, the close button and the version.
    /// It stands below the top buttons, which it leaves whole, and leaves the bar's close button free: a bar
    /// may be opened while it is shown.</summary>
    private static void BuildSettings(GameScene s)
    {
        var b = s.BS;
        var menu = b.SettingsMenu = W.Hidden(W.Panel(s.Root, "SettingsMenu", new Rect(110, 730, 840, 790), Palette.Card, 40));
        menu.BlocksTaps = true;
        W.Text(menu, "SettingsTitle", new Rect(40, 18, 760, 80), "Настройки", 60, Palette.Ink, bold: true);

        // each switch shows the state it is in; a tap turns it the other way
        b.ZvukButtonOFF = Row(menu, "ZvukButtonOFF", 40, 108, 360, Palette.Green, "Звук включен", b.ZvukOff);
        b.ZvukButtonON = W.Hidden(Row(menu, "ZvukButtonON", 40, 108, 360, Palette.InkSoft, "Звук выключен", b.ZvukOn));
        b.EffectsVolumeSL = Volume(menu, "EffectsVolumeSL", 108, "Громкость звуков", Palette.Green);
        b.EffectsVolumeSL.OnValueChanged += b.EffectsVolume;
        b.MusicButtonOFF = Row(menu, "MusicButtonOFF", 40, 222, 360, Palette.Leisure, "Музыка включена", b.MusicOff);
        b.MusicButtonON = W.Hidden(Row(menu, "MusicButtonON", 40, 222, 360, Palette.InkSoft, "Музыка выключена", b.MusicOn));
        b.MusicVolumeSL = Volume(menu, "MusicVolumeSL", 222, "Громкость музыки", Palette.Leisure);
        b.MusicVolumeSL.OnValueChanged += b.MusicVolume;

        b.ConsentButtonOFF = W.Hidden(Row(menu, "ConsentButtonOFF", 40, 342, 760, Palette.Green, "Персональные предложения: да", b.ConsentOff));
        b.ConsentButtonON = Row(menu, "ConsentButtonON", 40, 342, 760, Palette.InkSoft, "Персональные предложения: нет", b.ConsentOn);

        Row(menu, "OcenkaPril", 40, 456, 370, Palette.Experience, "Оценить игру", b.OcenkaPril);
        Row(menu, "PrivatPolicy", 430, 456, 370, Palette.Study, "Политика конфиденциальности", b.PrivatPolicy);
        Row(menu, "WhatsNewOpen", 40, 570, 370, Palette.Money, "Что нового", b.WhatsNewOpen);
        Row(menu, "SettingsClose", 430, 570, 370, Palette.Accent, "Готово", b.SettingsClose);
        b.SettingsVersionText = W.Text(menu, "SettingsVersionText", new Rect(40, 700, 760, 44), "Версия " + GameVersion.Current, 30, Palette.InkSoft);

        WhatsNewCard(s, menu);
    }

    /// <summary>What's new: a card over the settings, the version's changes and a way back.</summary>
    private static void WhatsNewCard(GameScene s, Widget menu)
    {
        var b = s.BS;
        var card = b.WhatsNewPanel = W.Hidden(W.Panel(menu, "WhatsNewPanel", new Rect(0, 0, menu.Rect.W, menu.Rect.H), Palette.Card, 40));
        card.BlocksTaps = true;
        W.Text(card, "WhatsNewTitle", new Rect(40, 18, 760, 80), "Что нового в версии " + GameVersion.Current, 54, Palette.Ink, bold: true, bestFit: true);
        float rowH = 540f / WhatsNew.Lines.Count;
        for (int i = 0; i < WhatsNew.Lines.Count; i++)
            W.Text(card, $"WhatsNewLine{i}", new Rect(40, 108 + i * rowH, 760, rowH - 8), WhatsNew.Lines[i], 34, Palette.Ink, TextAlign.Left, bestFit: true);
        Row(card, "WhatsNewClose", 235, 660, 370, Palette.Accent, "Назад", b.WhatsNewClose);
    }

    private static Button Row(Widget panel, string name, float x, float y, float w, Rgba fill, string caption, Action onClick)
    {
        var button = W.Btn(panel, name, new Rect(x, y, w, 96), fill, 40);
        W.Text(button, name + "Text", new Rect(20, 10, w - 40, 76), caption, 44, Palette.White, bold: true, bestFit: true);
        button.OnClick(onClick);
        return button;
    }

    /// <summary>
    /// A volume from 0 to 1 beside its switch, with its name above the track and − and + on either side
    /// (a step each, for the keys and the gamepad, whose focus goes over buttons).
    /// </summary>
    private static Slider Volume(Widget panel, string name, float y, string caption, Rgba accent)
    {
        W.Text(panel, name + "Text", new Rect(430, y - 4, 370, 40), caption, 30, Palette.InkSoft, TextAlign.Left, bold: true);
        var slider = panel.Add(new Slider(name, new Rect(500, y + 40, 230, 56))
        {
            MaxValue = 1,
            Style = new WidgetStyle(WidgetKind.Slider, Rgba.Transparent, accent, 28),
        });
        VolumeStep(panel, name + "Less", 430, y + 36, "−", accent, () => slider.Value = Ui.ButtonsScript.VolumeStep(slider.Value, -1));
        VolumeStep(panel, name + "More", 740, y + 36, "+", accent, () => slider.Value = Ui.ButtonsScript.VolumeStep(slider.Value, 1));
        return slider;
    }

    private static void VolumeStep(Widget panel, string name, float x, float y, string sign, Rgba fill, Action step)
    {
        var b = W.Btn(panel, name, new Rect(x, y, 60, 64), fill, 30);
        W.Text(b, name + "Text", new Rect(0, 2, 60, 56), sign, 48, Palette.White, bold: true);
        b.OnClick(step);
    }
}
