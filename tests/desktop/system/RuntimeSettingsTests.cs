/*
 * Checks that code generation at run time and reflection in JSON serialisation are off, both in
 * the configuration file beside the game's assembly and in the running test process, so that tests
 * meet the game's limits.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace com.norvane.desktop.tests;

public class RuntimeSettingsTests
{
    [Fact]
    public void The_game_makes_no_code_while_it_runs_and_serialises_only_the_types_that_it_lists_as_its_tests_do()
    {
        var game = typeof(DesktopApp).Assembly.Location;
        var settings = JsonNode.Parse(File.ReadAllText(Path.ChangeExtension(game, ".runtimeconfig.json")))!
            ["runtimeOptions"]!["configProperties"]!;

        // A missing setting reads as null, which is not false and fails.
        Assert.Equal(
            (false, false),
            ((bool?)settings["System.Runtime.CompilerServices.RuntimeFeature.IsDynamicCodeSupported"],
                (bool?)settings["System.Text.Json.JsonSerializer.IsReflectionEnabledByDefault"]));
        Assert.Equal((false, false), (RuntimeFeature.IsDynamicCodeSupported, JsonSerializer.IsReflectionEnabledByDefault));
    }
}
