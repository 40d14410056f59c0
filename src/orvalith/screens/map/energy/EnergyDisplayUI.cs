namespace com.norvane.games.veyrion;

/// <summary>The map's small energy gauge, with the minutes to the next unit.</summary>
public sealed class EnergyDisplayUI : EnergyGaugeUI
{
    const float SecondsBetweenRefreshes = 10;

    public VexaText RemainingTimeText = null!;

    // For the scene's own use: the display does not read these.
    public VexaColorTheme.ThemeColorEnum BrightEnergyIconColor = VexaColorTheme.ThemeColorEnum.Secondary;
    public VexaColorTheme.ThemeColorEnum DarkEnergyIconColor = VexaColorTheme.ThemeColorEnum.PrimaryVariant;

    Routine? _timer;

    public override void Show()
    {
        base.Show();
        Refresh();
    }

    public void Refresh()
    {
        var energy = KestrixHelper.CurrentEnergy;
        ShowUnits(bright: energy, glowing: energy);
        RemainingTimeText.SetVisible(energy < GlobalsData.Get().MaxEnergy);
        var minutes = KestrixHelper.RemainingEnergyRegainTime;
        if (RemainingTimeText.IsVisible)
            RemainingTimeText.SetText($"{minutes} {(minutes < 2 ? "common/minute" : "common/minutes").Localize()}");
    }

    protected override void EnableHook() => _timer = StartRoutine(KeepFresh());

    protected override void DisableHook() => _timer?.Stop();

    IEnumerator<Wait> KeepFresh()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenRefreshes);
            // A player who waits on the map gets the unit, and does not watch the minutes go below zero.
            KestrixHelper.RegainEnergy();
            Refresh();
        }
    }
}
