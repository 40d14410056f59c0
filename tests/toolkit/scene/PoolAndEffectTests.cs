/*
 * Checks the pooling of effects and the grid limits that decide whether an effect may appear. The
 * constructor registers a pool model and then initialises the manager, in that order, because the
 * manager looks the models up by folder. Tests take instances, give them back through AddOrDestroy
 * and compare identities; the layer tests spawn through an FXManager, whose effects come from and
 * return to the same pool.
 */
namespace com.norvane.tools.toolkit.tests;

public class PoolAndEffectTests : ToolkitTest
{
    /// <summary>
    /// Lies in cell 0 of the grid that Layer and Effects set up.
    /// </summary>
    static readonly Vector3 TopLeft = new(-1.9f, 1.4f, 0);

    /// <summary>
    /// Field initialisers run before the constructor bodies and cannot use instance members, so
    /// Effect has to be static.
    /// </summary>
    readonly FXObject _spark = Effect("spark");
    readonly ObjectPoolManager _pools;

    public PoolAndEffectTests()
    {
        // Two instances are prepared and three may rest in the pool, so tests can reach both the
        // empty and the full state with few calls.
        var model = new ObjectPoolModel { Blueprint = _spark.Node.Get<ObjectPoolIdentifier>(), PrepareNumber = 2, MaxNumber = 3 };
        Resources.Register("ObjectPools/Spark", model);
        _pools = Host.Add(new ObjectPoolManager());
        _pools.Init("ObjectPools");
    }

    Node Container => _pools.Node.FindChild("spark")!;

    [Fact]
    public void A_pool_hands_out_its_newest_instance_first_and_then_makes_more()
    {
        Node[] prepared = [.. Container.Children];
        Assert.All(prepared, node => Assert.False(node.Active));

        var taken = Take(3);

        Assert.Equal([prepared[1], prepared[0]], taken[..2].Select(spark => spark.Node));
        // The third instance is made on demand and has not rested in the container, so it has no
        // parent.
        Assert.Null(taken[2].Node.Parent);
        Assert.All(taken, spark => Assert.True(spark.IsRunning));
    }

    [Fact]
    public void What_cannot_be_pooled_stops_at_once_and_is_destroyed()
    {
        var taken = Take(4);
        FXObject[] homeless = [taken[3], Effect("no such pool").Instantiate(), Host.Add(new FXObject())];

        // The order matters: the first three fill the pool to its maximum of 3, which leaves
        // taken[3] without a place. The other two have an unknown pool id and no identifier at
        // all.
        foreach (var effect in taken[..3].Concat(homeless))
            _pools.AddOrDestroy(effect);
        Assert.All(homeless, effect => Assert.False(effect.IsRunning));
        Host.Step();

        Assert.All(homeless, effect => Assert.True(effect.IsDestroyed));
        // Compared as sets, because the pool hands instances out in the reverse order of their
        // return.
        Assert.Equal(taken[..3].ToHashSet(), Take(3).ToHashSet());
    }

    [Fact]
    public void A_pool_never_hands_out_an_instance_twice_or_a_destroyed_one()
    {
        var taken = Take(2);
        _pools.AddOrDestroy(taken[0]);
        // The pool is empty and has room for three, so the limit cannot be what refuses the second
        // return.
        _pools.AddOrDestroy(taken[0]);
        taken[1].Node.Destroy();
        _pools.AddOrDestroy(taken[1]);
        Host.Step();

        Assert.Same(taken[0], _pools.TryGet(_spark));
        Assert.Null(_pools.TryGet(_spark));
    }

    [Fact]
    public void Asking_a_pool_for_the_wrong_type_is_an_error()
    {
        // Two prepared instances are waiting, so the null comes from the type and not from an
        // empty pool.
        Assert.Null(_pools.TryGet<Camera>("spark"));
        Assert.Equal(["Tried to get poole object with wrong type. Pool: 'spark' Type: 'com.norvane.engine.Camera'"], Host.Errors);
    }

    [Theory]
    [InlineData(-1.9f, 1.4f, 0, 0, 0)]
    [InlineData(0.1f, -1.4f, 2, 2, 10)]
    [InlineData(-1.9f, 1.5f, -1, 0, -4)]
    public void Cells_are_counted_from_the_top_left(float x, float y, int row, int column, int index)
    {
        var layer = Layer(weight: 1);
        // The extents are halves: 4 by 3 units over 4 by 3 cells gives cells of one unit. For
        // (0.1, -1.4) that is column 2 and row 2, so index 2 * 4 + 2 = 10. The top edge, 1.5,
        // already counts as outside: row -1, index -4.
        layer.Init(new(2, 1.5f));

        Assert.Equal((row, column, index), layer.GetGridCell(new(x, y, 0)));
    }

    [Fact]
    public void A_full_cell_passes_an_effect_to_the_next_layer_and_accepts_again_when_one_ends()
    {
        var effects = Effects(Layer(weight: -1), Layer(weight: 1), Layer(weight: 3));

        // The layers together let three effects into this cell; the fourth call finds no room and
        // gives null.
        var shown = Enumerable.Range(0, 4).Select(_ => effects.InstantiateFX(_spark, TopLeft)).ToArray();
        Assert.Equal([true, true, true, false], shown.Select(effect => effect != null));
        Assert.Equal((TopLeft, effects.FXContainer), (shown[0]!.Transform.Position, shown[0]!.Node.Parent));
        // Another cell has its own count, while a position outside the grid is refused.
        Assert.NotNull(effects.InstantiateFX(_spark, Vector3.Zero));
        Assert.Null(effects.InstantiateFX(_spark, new(0, 9, 0)));

        _pools.AddOrDestroy(shown[0]!);
        // An effect that ignored the limit must not free a place when it returns, so just the one
        // place of shown[0] is open below.
        _pools.AddOrDestroy(effects.InstatiateFXIgnoreLimit(_spark, TopLeft)!);

        Assert.NotNull(effects.InstantiateFX(_spark, TopLeft));
        Assert.Null(effects.InstantiateFX(_spark, TopLeft));
    }

    [Fact]
    public void Spawning_and_returning_a_pooled_effect_allocates_nothing()
    {
        var effects = Effects(Layer(weight: 1));
        // One round before the measurement keeps the cost of first use out of the count.
        _pools.AddOrDestroy(effects.InstantiateFX(_spark, TopLeft)!);
        var spark = effects.InstantiateFX(_spark, TopLeft)!;
        Host.Step();

        var allocated = Allocations.During(() =>
        {
            for (var i = 0; i < 100; i++)
            {
                // Returning comes before spawning, so the cell has room and the pool has an
                // instance on each pass.
                _pools.AddOrDestroy(spark);
                spark = effects.InstantiateFX(_spark, TopLeft)!;
            }
        });

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_timed_effect_returns_to_its_pool_each_time_it_is_used()
    {
        var spark = _pools.GetOrInstantiate(_spark);
        spark.Node.Add(new DestroySelfParticleSystem { Delay = 0.5f });
        var unpooled = Host.Add(new DestroySelfParticleSystem { Delay = 0.5f });

        for (var use = 0; use < 2; use++)
        {
            Host.Step(7);
            Assert.True(spark.IsRunning);
            Host.Step();
            // Half a second is eight frames of 1/16 second. TryGet also takes the effect out
            // again, which starts its second use.
            Assert.Same(spark, _pools.TryGet(_spark));
        }
        Assert.True(unpooled.IsDestroyed);
    }

    static FXObject Effect(string poolId) =>
        Blueprint.Of<FXObject>(() => new(poolId, new FXObject(), new ObjectPoolIdentifier { PoolId = poolId }));

    FXObject[] Take(int count) => [.. Enumerable.Range(0, count).Select(_ => _pools.GetOrInstantiate(_spark))];

    FXLayer Layer(int weight) => new() { Grid = new(4, 3), Limit = 2, Effects = [new() { Blueprint = _spark, Weight = weight }] };

    FXManager Effects(params FXLayer[] layers)
    {
        var effects = Host.Add(new FXManager { Layers = layers, FXContainer = Host.Add(new Node("effects")) });
        effects.Init(new(2, 1.5f));
        return effects;
    }
}
