using System.Collections;
using System.Reflection;

namespace com.norvane.games.veyrion.tests;

/// <summary>Everything that the scenes are built of: each component, blueprint and data asset that can be reached.</summary>
public sealed class BuiltContent
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);

    /// <summary>Builds the career with a match in it, the screens that it does not offer, and the developer scene.</summary>
    public BuiltContent()
    {
        using var game = new GameSession(SaveKind.Premium, prepare: host =>
        {
            host.IsDevelopmentBuild = true;
            var links = LinkSettings.Of(host.Settings);
            Json.Overwrite(Json.Write(links).Replace("\"\"", "\"https://example.org\"", StringComparison.Ordinal), links);
            LoadoutBench.AddSecondWeapon(host);
        });
        _ = new LoadoutBench(game);
        TakeStock();

        DeveloperScene.Open();
        game.Host.StepUntil(() => game.Player.CanClick("range"));
        game.EnterRange();
        TakeStock();
    }

    /// <summary>Each field of each object, with what it held while its scene ran.</summary>
    public List<(object Owner, FieldInfo Field, object? Value)> Fields { get; } = [];

    public List<ButtonWiring> Buttons { get; } = [];

    public static IEnumerable<Type> Lineage(Type? type) => type == null ? [] : [type, .. Lineage(type.BaseType)];

    static bool IsOurs(Type type) => type.Assembly.GetName().Name!.StartsWith("Orvalith", StringComparison.Ordinal);

    void TakeStock()
    {
        var waiting = new Stack<object?>(Scenes.Roots);
        while (waiting.TryPop(out var next))
        {
            if (next is null or string or ValueType || !_seen.Add(next))
                continue;
            if (ButtonWiring.Of(next) is { } button)
                Buttons.Add(button);

            foreach (var field in Lineage(next.GetType()).Where(IsOurs).SelectMany(type => type.GetFields(OwnFields)))
            {
                Fields.Add((next, field, field.GetValue(next)));
                waiting.Push(Fields[^1].Value);
            }
            foreach (var item in (next as IDictionary)?.Values ?? next as ICollection ?? Array.Empty<object>())
                waiting.Push(item);
        }
    }
}
