namespace com.norvane.games.veyrion;

/// <summary>Answers a click that finds no turret loaded: a dry sound, a mark where it aimed, and flashing magazines.</summary>
sealed class EmptyClick(Base defended, ParticleEmitter mark) : Component
{
    const float FlashSeconds = 0.1f;

    protected override void CreationHook() => defended.OnNothingLoaded.Add(Answer);

    void Answer(Vector3 target)
    {
        Audio.Play(Sounds.Empty);
        mark.Transform.Position = target;
        mark.Emit(1);
        foreach (var mount in defended.TurretsDefinitions)
            mount.Turret.UIController?.MagazineSlider.YoyoColor(Palette.Threat, FlashSeconds);
    }
}
