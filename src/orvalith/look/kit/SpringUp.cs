namespace com.norvane.games.veyrion;

/// <summary>Lets its node grow from nothing to a little over its size and settle, each time it is shown.</summary>
sealed class SpringUp : Component
{
    const float Delay = 0.35f;
    const float Seconds = 0.45f;

    public string? Sound;

    protected override void EnableHook() => StartRoutine(Grow());

    IEnumerator<Wait> Grow()
    {
        Transform.LocalScale = Vector3.Zero;
        yield return Wait.Seconds(Delay);

        Audio.Play(Sound);
        Transform.TweenScale(1, Seconds).Eased(Ease.OutBack);
    }
}
