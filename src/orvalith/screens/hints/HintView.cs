using com.norvane.tools.vexaextensions;
using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>A hint: a dialog over the whole screen, hidden until it is asked for.</summary>
static class HintView
{
    const float EmblemSize = 96;
    const float AttackerSize = 130;
    const float DivingAngle = 210;

    /// <summary>Its texts are "hint/ID/title" and "hint/ID/message". A follow-up needs its own place in the tree.</summary>
    public static HintPopupUI Of(
        string id, string icon = "info", HintPopupUI? followUp = null, Backdrop backdrop = Backdrop.Dimmed)
    {
        var hint = new HintPopupUI
        {
            Id = id,
            HeaderLoca = $"hint/{id}/title",
            MessageLoca = $"hint/{id}/message",
            FollowUpHint = followUp,
        };
        Build(hint, icon, backdrop).Name = $"Hint {id}";
        return hint;
    }

    /// <summary>A hint about an attacker, which shows what to look out for.</summary>
    public static HintPopupUI OfAttacker(string id, AttackerLook look)
    {
        var hint = Of(id);
        hint.Emblem.Tinted(Color.White).Size(AttackerSize, AttackerSize).Sprite = Sprites.Named($"attacker/{look.Name}");
        hint.Emblem.Transform.LocalEulers = new(0, 0, DivingAngle);
        return hint;
    }

    public static Node Build(HintPopupUI hint, string icon = "info", Backdrop backdrop = Backdrop.Dimmed)
    {
        hint.OnShown.Add(() => Audio.Play(Sounds.Popup));
        return Screen(hint, backdrop,
                Dialog(null,
                    Header(hint.HeaderText = Heading().FontSize(30)),
                    Row(
                        Layers(
                            Glow(Palette.Accent.WithAlpha(0.3f), 2 * EmblemSize),
                            hint.Emblem = Icon(icon, 72).Tinted(Palette.Accent)).Size(EmblemSize, EmblemSize),
                        hint.MessageText = Body().Left().Width(500)).Spacing(Space.Wide),
                    // Escape takes "Got it" where it shows and "Back" elsewhere: of the two, the later in the row wins.
                    Row(
                        hint.LastButton = Button("hint/last", "last").With(new BackKey()),
                        Spacer(),
                        hint.NextButton = PrimaryButton("hint/next", "next"),
                        hint.CloseButton = PrimaryButton("hint/close", "close", icon: "check").With(new BackKey()))),
                ClickGuard())
            .With(new VexaIgnoreFade())
            .Inactive();
    }
}
