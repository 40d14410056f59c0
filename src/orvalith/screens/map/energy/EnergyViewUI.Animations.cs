/*
 * Plays what happens to the row of energy icons when the gate opens: a glow for premium players,
 * the loss of one unit, or a refill. Each of the three hands back a promise, and ShowAndDropEnergy
 * and Refill chain their next step on it. DropEnergy and PlayReload both go through TweenUnit,
 * which treats EnergyIcons and EnergyIconsGlow as parallel arrays, so the two must have the same
 * order and length.
 */
using static com.norvane.tools.vexa.VexaColorTheme;

namespace com.norvane.games.veyrion;

// How the icons are spent, refilled and made to glow.
public sealed partial class EnergyViewUI
{
    const float PauseSeconds = 1;
    const float FadeSeconds = 0.5f;
    const float LightUpSeconds = 0.1f;
    const float SecondsBetweenIcons = 0.5f;
    const float PulseSeconds = 1;
    const float PulseScale = 2.5f;

    public Color PremiumEnergyIconColor = new(0, 1, 1, 1);
    public ThemeColorEnum DarkEnergyIconColor = ThemeColorEnum.PrimaryVariant;

    static PromiseAction Completion(Tween tween) => new((resolve, _) => tween.WhenComplete(resolve));

    /// <summary>
    /// Two yoyo loops go out and back, so the whole takes twice the tween's own time: a pulse of 1
    /// second lasts 2.
    /// </summary>
    static Tween ThereAndBack(Tween tween) => tween.Looped(2, LoopType.Yoyo).Eased(Ease.InOutSine);

    PromiseAction PlayPremiumGlow()
    {
        if (KestrixHelper.CurrentEnergy < GlobalsData.Get().MaxEnergy)
            KestrixHelper.RegainAllEnergy();
        foreach (var glow in EnergyIconsGlow)
            ThereAndBack(glow.Transform.TweenScale(PulseScale, PulseSeconds));
        // The query is lazy: the colour tweens start when it is spread into All below. Enumerating
        // it a second time would start them again.
        var pulses = EnergyIcons.Select(icon => icon.Node.Get<ImageWidget>())
            .Concat(EnergyIconsGlow)
            .Select(image => Completion(ThereAndBack(image.TweenColor(PremiumEnergyIconColor, PulseSeconds))));
        return PromiseAction.All([.. pulses]).Then(() => PromiseAction.WaitForFixedUpdate(this));
    }

    PromiseAction DropEnergy()
    {
        // Has to come before the count is read, because what remains is the index of the icon to
        // darken: of 3 units 2 are left, and index 2 is the third icon.
        KestrixHelper.ConsumeEnergy(1);
        // The backend may hold more energy than the gauge has icons for.
        var spent = Math.Min(KestrixHelper.CurrentEnergy, EnergyIcons.Length - 1);
        return Pause(PauseSeconds)
            .Then(() =>
            {
                Audio.Play(Sounds.Swipe);
                TitleText.SetLocaKey(SpendingTitle);
                return TweenUnit(spent, glowOpacity: 0, DarkEnergyIconColor, FadeSeconds);
            })
            .Then(() => Pause(PauseSeconds));
    }

    PromiseAction PlayReload()
    {
        for (var index = 0; index < EnergyIcons.Length; index++)
            LightUp(index);
        var untilUnderWay = Math.Min(LightUpSeconds, SecondsBetweenIcons * (EnergyIcons.Length - 1));
        return Pause(PauseSeconds + untilUnderWay + PauseSeconds);

        // Staggers the icons: index 0 starts after 1 second, index 1 after 1.5 and index 2 after
        // 2.
        void LightUp(int index) => Pause(PauseSeconds + SecondsBetweenIcons * index).Then(() =>
        {
            Audio.Play(Sounds.Star);
            TweenUnit(index, EnergyIconGlowOpacity, ThemeColorEnum.Secondary, LightUpSeconds);
        });
    }

    PromiseAction TweenUnit(int index, float glowOpacity, ThemeColorEnum iconColor, float seconds)
    {
        var icon = EnergyIcons[index];
        EnergyIconsGlow[index].TweenAlpha(glowOpacity, FadeSeconds);
        var color = icon.Canvas!.ColorTheme!.GetColor(iconColor, shading: 0);
        // The promise follows the icon's colour only; the glow's fade is not waited for.
        return Completion(icon.Node.Get<ImageWidget>().TweenColor(color, seconds));
    }

    PromiseAction Pause(float seconds) => PromiseAction.WaitForSeconds(this, seconds);
}
