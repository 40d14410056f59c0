namespace com.norvane.games.veyrion;

/// <summary>Answers a click that finds no turret loaded with a dry sound, and a mark where it aimed.</summary>
sealed class EmptyClick(Base defended, ParticleEmitter mark) : Component
{
    protected override void CreationHook() => defended.OnNothingLoaded.Add(Answer);

    void Answer(Vector3 target)
    {
        Audio.Play(Sounds.Empty);
        mark.Transform.Position = target;
        mark.Emit(1);
    }
}
