/*
 * Builds the briefing's node tree and stores the widgets that InitiatorUIController drives in that
 * controller's fields, so Build has to run before the controller is shown. What depends on the
 * level is filled in by a handler on OnShown, while the goal text and the tip are left to the
 * controller itself.
 */
using com.norvane.tools.vexaextensions;
using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>The level's place with its three goals and a tip, and the count down that follows.</summary>
static class InitiatorView
{
    public static Node Build(InitiatorUIController screen)
    {
        // The numbers run downwards, so a count from 3 shows the last key first. A longer count
        // down needs more keys here.
        screen.IncomingTexts = ["initiator/incoming/0", "initiator/incoming/1", "initiator/incoming/2"];
        return Screen(screen, Backdrop.Clear,
            screen.BackgroundImage = Cover("kit/dim").Tinted(Color.White.WithAlpha(0.7f)).Image!,
            screen.MissionGoalPanel = Briefing(screen),
            screen.IncomingPanel = Column(
                Layers(screen.CounterText = Title().FontSize(120).Tinted(Palette.Accent)).Height(240),
                screen.IncomingText = Heading()).Pin(Anchor.Center, 0, 70).Hidden(),
            screen.TipsTextOutro = Caption().Pin(Anchor.Bottom).Hidden());
    }

    static VexaPanel Briefing(InitiatorUIController screen)
    {
        var (badge, name) = (Art(null, 104, 104), Heading().Left());
        VexaText[] goals = [.. Enumerable.Range(0, KestrixHelper.MaxStars).Select(_ => Subheading())];
        // Does not start by itself, because the controller starts it once the panel has faded in
        // and stops it on the click.
        var pulse = new VexaAnimator { AutoStart = false, DoScale = true, Scale = 1.05f, ScaleDuration = 0.7f };
        // Reads the current level at each showing and not while building, so the same tree can
        // serve one level after another.
        screen.OnShown.Add(() =>
        {
            var level = KestrixHelper.CurrentLevel.StartData;
            // The number of stars held picks the badge: no star takes index 0, two stars take
            // index 2. Where the level has no badge at that index, its icon is used.
            badge.Sprite = level.LevelBadges.ElementAtOrDefault(KestrixHelper.GetStars(level.LevelIndex)) ?? level.Icon;
            name.SetLocaKey(level.LevelNameLoca);
            // Zip ends with the shorter side, so thresholds beyond the number of goal texts are
            // dropped, and a text without a threshold keeps what it had.
            foreach (var (goal, waves) in goals.Zip(level.NeededWaveForStars))
                goal.SetText("initiator/waves".Localize(waves));
            pulse.ResetAnimations();
        });

        var dialog = Dialog(null,
            Row(badge, Column(name, screen.MissionGoalText = Body().Left()).Spacing(4).Flex()).Spacing(Space.Wide),
            Row([.. goals.Select((goal, index) => Card(Row([.. Stars(index + 1, 26)]).Spacing(2), goal).Flex())]),
            Row(
                Icon("info", 32).Tinted(Palette.Accent),
                screen.TipsText = Body().Left().Tinted(Palette.TextMuted).Flex()).MinHeight(60),
            Layers(screen.StartButton = PrimaryButton("initiator/start", "start", icon: "play").Width(300).With(pulse)));

        // A fade-out hides bare rows and columns at once, and the dialog would collapse while it can still be seen.
        foreach (var bare in dialog.Node.AllBelow<VexaPanel>().Where(panel => panel.Node.Find<ImageWidget>() == null).ToList())
            bare.With(new VexaIgnoreFade { CountsForChilds = false });
        return dialog.Width(760);
    }
}
