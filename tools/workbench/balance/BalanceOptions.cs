/*
 * Turns the balance command line into settings, and those into the list of matches to play. Parse
 * recurses to the end of the arguments first, then lays each earlier option over the result
 * through With, so one option that is not accepted makes the whole parse null. Trials then crosses
 * levels, skills, tastes and seeds.
 */
using com.norvane.testing;

namespace com.norvane.workbench;

/// <summary>What the command line asks for. By default that is every player on every level.</summary>
sealed record BalanceOptions
{
    static readonly Skill[] AllSkills = [Skill.Idle, Skill.Novice, Skill.Regular, Skill.Expert];

    public int[] Levels { get; init; } = [.. Enumerable.Range(0, Goals.LastLevel + 1)];
    public Skill[] Skills { get; init; } = AllSkills;
    public int Seeds { get; init; } = 20;
    public int Jobs { get; init; } = Environment.ProcessorCount;

    /// <summary>Plays with every taste in upgrades, and checks no goals.</summary>
    public bool ComparesUpgrades { get; init; }

    /// <summary>
    /// Every skill and taste meets the same seeds on a level, which keeps them comparable. Level 2
    /// with seed 3 gives 2003, so levels share none up to 1000 seeds.
    /// </summary>
    public Trial[] Trials() =>
    [
        .. from level in Levels
           from skill in Skills
           from taste in ComparesUpgrades ? Taste.All : [Taste.Even]
           from seed in Enumerable.Range(1, Seeds)
           select new Trial(level, skill, taste, 1000 * level + seed),
    ];

    /// <summary>Null when the arguments make no sense.</summary>
    public static BalanceOptions? Parse(string[] arguments) => arguments switch
    {
        [] => new(),
        ["--upgrades", .. var rest] when Parse(rest) is { } others => others with { ComparesUpgrades = true },
        [var name, var value, .. var rest] when Parse(rest) is { } others => others.With(name, value),
        _ => null,
    };

    /// <summary>
    /// The result follows the order of the choices. An unknown or repeated name gives null, as the
    /// counts then differ: "0,0" wants two and finds one.
    /// </summary>
    static T[]? Named<T>(string names, T[] choices, Func<T, string> nameOf)
    {
        var wanted = names.Split(',');
        var chosen = Array.FindAll(choices, choice => wanted.Contains(nameOf(choice)));
        return chosen.Length == wanted.Length ? chosen : null;
    }

    BalanceOptions? With(string name, string value) => name switch
    {
        "--levels" when Named(value, Levels, level => $"{level}") is { } levels => this with { Levels = levels },
        "--players" when Named(value, Skills, skill => skill.Name) is { } skills => this with { Skills = skills },
        "--seeds" when CommandLine.Count(value) is { } seeds => this with { Seeds = seeds },
        "--jobs" when CommandLine.Count(value) is { } jobs => this with { Jobs = jobs },
        _ => null,
    };
}
