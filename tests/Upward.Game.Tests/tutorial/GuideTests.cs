using Upward.Game.Autoplay;
using Upward.Game.Core;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Game.Tests.Tutorial;

/// <summary>The whole guide played by taps from a new game to its first level-up, and a guide left half-way.</summary>
public class GuideTests
{
    private const float MenuPause = 0.75f, TurnPause = 0.8f, SpeechPause = 2.05f;

    /// <summary>From the new game's welcome to the neighbour's second speech: dorm and clothes, no money spent.</summary>
    private static void ToTheCollege(GuideWalk w)
    {
        var (host, g) = (w.Host, w.Host.GS);
        w.Sweep("Obuchenie1Void2");
        w.Tap("Obuchenie1Void2", 1.55f);
        for (int line = 0; line < 3; line++) w.Tap("DaleeButton2Copy", 0.55f);
        Assert.True(g.Arrow1.Enabled);
        w.Sweep("HouseaBarActive");

        w.Tap("HouseaBarActive");
        Assert.False(g.Arrow1.Enabled);
        w.Sweep();
        host.Advance(MenuPause);
        w.ArrowOn("HouseB0");
        w.Sweep("HouseB0");
        w.Tap("HouseB0");
        Assert.Equal(1, g.HouseK[0]);
        w.Sweep();
        host.Advance(SpeechPause);
        Assert.True(g.SovetnicObuch.ActiveSelf);
        Assert.Equal(1, g.ObuchInt);
        w.Tap("SovetObuchButtonCopy");
        Assert.True(g.Arrow3.Enabled);
        w.Sweep("OdejdaBarActive");

        w.Tap("OdejdaBarActive", MenuPause);
        w.ArrowOn("WearB0");
        w.Sweep("WearB0");
        w.Tap("WearB0");
        Assert.Equal(1, g.WearK[0]);
        host.Advance(SpeechPause);
        Assert.Equal("Ну вот, на человека хоть стал похож, совсем другое дело! А теперь погнали на пары!", g.SovetnicObuchText.Text);
        w.Tap("SovetObuchButtonCopy");
        w.Sweep();
        host.Advance(1.05f);
        Assert.Equal(3, g.ObuchInt);
        Assert.True(g.ObucheniePanel2.ActiveSelf);
        Assert.Equal((400, 30), (host.Do.MoneyR, host.Do.MoneyD));
    }

    [Fact]
    public void A_new_player_walks_the_guide_by_taps_to_the_first_level_up_and_then_every_button_responds()
    {
        var host = GuidePlay.New();
        var (d, g) = (host.Do, host.GS);
        var w = new GuideWalk(host);
        Assert.Equal((400, 30, 0), (d.MoneyR, d.MoneyD, g.Obuchenie1));
        int expTurns = 0;
        void Turn(string card)
        {
            float before = d.ExpF;
            w.Tap(card);
            if (d.ExpF > before || d.LevelUpBool) expTurns++;
            // every guide turn before the tenth leaves the level as it is
            Assert.Equal(expTurns >= 10, d.LevelUpBool);
        }

        ToTheCollege(w);
        w.Sweep("Obuchenie1Void8");
        w.Tap("Obuchenie1Void8");
        Assert.True(g.Arrow4.Enabled);
        w.Sweep("RabotaButtonCopy");

        // four leaflets earn the travel pass
        w.Tap("RabotaButtonCopy", MenuPause);
        for (int i = 0; i < 4; i++)
        {
            w.ArrowOn("RazdavatListovki");
            w.Sweep("RazdavatListovki");
            Turn("RazdavatListovki");
            // taps while the step's pause runs go nowhere; the last pause ends with the panel
            if (i < 3) w.Sweep();
            host.Advance(i < 3 ? TurnPause - 0.55f : TurnPause);
        }
        Assert.Equal(500, d.MoneyR);
        Assert.True(g.ObucheniePanel3.ActiveSelf);
        // the panel came with the menu closing: its button waits for the close to end
        Assert.False(host.Tap("Obuchenie1Void11"));
        Assert.False(host.BS.DoPanelActive);
        Assert.False(host.Store.HasKey("MoneyR"));
        w.Sweep("Obuchenie1Void11");
        w.Tap("Obuchenie1Void11");
        w.Sweep("CarBarActive");

        w.Tap("CarBarActive", MenuPause);
        w.ArrowOn("CarB0");
        w.Sweep("CarB0");
        w.Tap("CarB0");
        Assert.Equal(0, d.MoneyR);
        w.Sweep();
        host.Advance(TurnPause - 0.55f);
        Assert.True(g.ObucheniePanel4.ActiveSelf);
        Assert.False(host.Tap("Obuchenie1Void14"));
        host.Advance(0.5f);
        w.Tap("Obuchenie1Void14");
        w.Sweep("AccsesBarActive");

        // the shop points at the exchange, which takes every bitcoin
        w.Tap("AccsesBarActive");
        Assert.True(g.Arrow7.Enabled);
        host.Advance(0.55f);
        w.Sweep("ObmenButtonCopy");
        w.Tap("ObmenButtonCopy");
        host.Advance(0.55f);
        Assert.True(g.Arrow8.Enabled);
        // the panel's own close does nothing until every bitcoin is changed, or the phone could not be paid
        Assert.False(host.Tap("BiznesOtmena"));
        w.Sweep("SliderMoneySL", "ObmenArrowLeft", "ObmenArrowRight", "ObmenVse");
        var slider = host.BS.SliderMoneySL.WorldRect;
        host.TapAt(new Point(slider.X + slider.W - 2, slider.Y + slider.H / 2));
        // at its end the slider holds still until the guide is over
        Assert.Equal(30, host.BS.SliderMoneySL.Value);
        Assert.False(host.BS.SliderMoneySL.Interactable);
        Assert.True(g.Arrow9.Enabled && !g.Arrow8.Enabled);
        w.Tap("ObmenMoney");
        Assert.Equal((6_000, 0), (d.MoneyR, d.MoneyD));
        Assert.False(host.Store.HasKey("MoneyR") || host.Store.HasKey("MoneyD"));
        host.Advance(TurnPause);
        w.ArrowOn("AcsesButton0");
        w.Sweep("AcsesButton0");
        w.Tap("AcsesButton0");
        Assert.Equal(0, d.MoneyR);
        Assert.Equal(1, g.Acses[0]);
        w.Sweep();
        host.Advance(1.45f);
        Assert.True(g.Arrow10.Enabled);
        w.Sweep("FunButtonCopy");

        // two memes, two begged meals, two classes
        foreach (var (bar, card, panelButton) in new[]
        {
            ("FunButtonCopy", "PolistatMemi", "Obuchenie1Void21"),
            ("EatButtonCopy", "KlyanchitEdu", "Obuchenie1Void24"),
            ("StudyButtonCopy", "ShoditNaParu", null),
        })
        {
            w.Tap(bar, MenuPause);
            for (int i = 0; i < 2; i++)
            {
                w.ArrowOn(card);
                w.Sweep(card);
                Turn(card);
                if (i == 0) w.Sweep();
                host.Advance(i == 0 ? TurnPause - 0.55f : TurnPause);
            }
            if (panelButton == null) break;
            Assert.False(host.BS.DoPanelActive);
            Assert.False(host.Tap(panelButton));
            w.Sweep(panelButton);
            w.Tap(panelButton);
            w.Sweep(panelButton == "Obuchenie1Void21" ? "EatButtonCopy" : "StudyButtonCopy");
        }

        // the tenth turn of experience was the second class: the level-up ends the guide
        Assert.Equal(10, expTurns);
        host.Advance(0.5f);
        Assert.Equal(2, d.LVL);
        Assert.Equal(1, g.Obuchenie1);
        Assert.Equal(1, host.Store.GetInt("Obuchenie1"));
        Assert.Equal(2, g.Dostyag[0]);
        Assert.Equal(2, host.Store.GetInt("Dostyag0"));
        Assert.Equal((0, 0), (host.Store.GetInt("MoneyR", -1), host.Store.GetInt("MoneyD", -1)));
        Assert.False(g.ObuchenieMenu.ActiveSelf);
        Assert.True(host.BS.SliderMoneySL.Interactable);
        w.Tap("LevelUpClose");
        host.Advance(1f);

        EveryButtonResponds(host);
    }

    /// <summary>After the guide each main-screen button opens what it opens.</summary>
    private static void EveryButtonResponds(GameHost host)
    {
        // a locked card only answers with the pal: its own tests look at it
        foreach (var b in host.GS.BlockButtonsCopy.Where(b => b.ActiveInHierarchy && b.Style.Kind != "card-locked"))
        {
            Assert.True(host.Tap(b.Name), $"{b.Name} does not respond after the guide");
            host.Advance(0.6f);
            // whatever it opened is closed the way a player closes it
            foreach (var close in new[] { "SettingsClose", "DonatBarClose", "StatsClose", "DostyagBarClose", "BiznesOtmena", "CloseBarButtonCopy" })
                if (ScreenView.CanTapNow(host, close)) Assert.True(host.Tap(close), $"{close} does not close what {b.Name} opened");
            host.Advance(0.6f);
        }
        Assert.True(host.GS.SidePanelClose!.ClickEnabled);
    }

    [Fact]
    public void The_keyboard_walks_the_leaflets_and_its_focus_stays_on_the_card_through_each_turn()
    {
        var host = GuidePlay.New();
        var w = new GuideWalk(host);
        ToTheCollege(w);
        w.Tap("Obuchenie1Void8");
        w.Tap("RabotaButtonCopy", MenuPause);
        // the first Tab goes to the first card, past the sheet's handle
        host.Key(GameKey.Tab);
        host.Frame();
        Assert.Equal("RazdavatListovki", host.Focused?.Name);
        for (int i = 0; i < GameScript.LeafletTurns - 1; i++)
        {
            host.Key(GameKey.Enter);
            host.Advance(TurnPause);
            Assert.Equal(i + 1, host.GS.Obuch4Int);
            Assert.Equal("RazdavatListovki", host.Focused?.Name);
        }
    }

    [Fact]
    public void A_game_closed_in_the_middle_of_the_guide_starts_it_again_from_the_welcome()
    {
        var store = new MemoryStore();
        var host = GuidePlay.New(store);
        var w = new GuideWalk(host);
        ToTheCollege(w);
        w.Tap("Obuchenie1Void8");
        w.Tap("RabotaButtonCopy", MenuPause);
        w.Tap("RazdavatListovki", TurnPause);
        host.Shutdown();

        var again = GuidePlay.New(store);
        var (d, g) = (again.Do, again.GS);
        Assert.Equal(0, g.Obuchenie1);
        Assert.True(g.ObuchenieMenu.ActiveSelf && g.ObucheniePanel1.ActiveSelf && g.Fone1.ActiveSelf);
        Assert.Equal((400, 30, 1), (d.MoneyR, d.MoneyD, d.LVL));
        Assert.Equal((0, 0, 0), (g.HouseK[0], g.WearK[0], g.ObuchInt));
        Assert.False(g.Arrow1.Enabled || g.Arrow2.Enabled || g.Rodaki.ActiveSelf);
        ParentsTests.OnlyTheseRespond(again);
        new GuideWalk(again).Tap("Obuchenie1Void2");
    }
}
