/*
 * Checks the loading, unloading and reloading of scenes through a helper that answers with
 * promises. The constructor registers two scenes whose builders note each build, so a test can
 * tell a shared load from a repeated one. Requests are made first, then the host steps to let them
 * finish, and the promise states and the active scene are compared.
 */
namespace com.norvane.tools.toolkit.tests;

public class SceneLoadingTests : ToolkitTest
{
    readonly SceneHelper _helper;
    readonly List<string> _built = [];

    public SceneLoadingTests()
    {
        _helper = Host.Add(new SceneHelper());
        foreach (var name in (string[])["dock", "yard"])
        {
            Scenes.Register(name, () =>
            {
                _built.Add(name);
                return [new Node(name)];
            });
        }
    }

    [Fact]
    public void Requests_share_a_load_and_the_opposite_request_is_refused_meanwhile()
    {
        var load = _helper.LoadScene("dock", SceneLoadMode.Additive, setActive: true);
        // The same promise comes back while the load is pending, and the scene already counts as
        // loaded, although an unload is refused until the load ends.
        Assert.Same(load, _helper.LoadScene("dock", SceneLoadMode.Additive));
        Assert.Contains("dock", _helper.UnloadScene("dock").Error?.Message);
        Assert.True(_helper.IsSceneLoaded("dock"));
        Host.Step();

        Assert.Equal((PromiseAction.StateEnum.Resolved, "dock"), (load.State, Scenes.Active.Name));
        // The scene is loaded by now, so the promise is resolved on return and the builder does
        // not run again.
        Assert.Equal(PromiseAction.StateEnum.Resolved, _helper.LoadScene("dock", SceneLoadMode.Additive).State);
        Assert.Equal(["dock"], _built);

        Assert.Same(_helper.UnloadScene("dock"), _helper.UnloadScene("dock"));
        Assert.Contains("dock", _helper.LoadScene("dock", SceneLoadMode.Additive).Error?.Message);
    }

    [Fact]
    public void A_scene_that_does_not_exist_rejects_its_load_and_is_not_remembered()
    {
        // One unknown name rejects the whole request at once, without a step.
        Assert.Equal(PromiseAction.StateEnum.Rejected, _helper.LoadScenes(["dock", "void"], SceneLoadMode.Additive).State);
        Assert.False(_helper.IsSceneLoaded("void"));
        // Unloading a scene that is not loaded counts as done.
        Assert.Equal(PromiseAction.StateEnum.Resolved, _helper.UnloadScene("void").State);
    }

    [Fact]
    public void A_reload_builds_the_scene_afresh_and_every_change_is_published()
    {
        List<string> heard = [];
        _helper.OnSceneLoaded.Add(name => heard.Add($"+{name}"));
        _helper.OnSceneUnloaded.Add(name => heard.Add($"-{name}"));
        Host.Step();
        // Loaded past the helper, which must publish the change all the same.
        Scenes.Load("dock", SceneLoadMode.Additive);
        Host.Step();

        var reload = _helper.ReloadScene("dock", SceneLoadMode.Additive);
        // The reload unloads and then loads, so it is given two frames where a plain load gets
        // one.
        Host.Step(2);

        Assert.Equal(["+dock", "-dock", "+dock"], heard);
        Assert.Equal(PromiseAction.StateEnum.Resolved, reload.State);
    }

    [Fact]
    public void A_load_that_replaces_the_helpers_own_scene_still_resolves()
    {
        var load = _helper.LoadScene("dock", SceneLoadMode.Single);
        Host.Step();

        // The helper goes down with its scene, so the promise must not depend on the helper being
        // alive.
        Assert.Equal((true, PromiseAction.StateEnum.Resolved), (_helper.IsDestroyed, load.State));
    }

    [Theory]
    [InlineData("yard", "dock", "yard")]
    [InlineData("Untitled", "void", "yard")]
    [InlineData("Untitled")]
    public void A_listener_makes_the_last_scene_active_once_all_have_loaded(string active, params string[] names)
    {
        var trigger = _helper.Node.Add(new ManualTrigger());
        _helper.Node.Add(new SceneHelperTriggerListener
        {
            Action = SceneHelperTriggerListener.TriggerActionEnum.LoadSceneAdditive,
            SceneNames = names,
            SetLastSceneActive = true,
        });

        trigger.Fire(Trigger.IncidentEnum.Triggered);
        Host.Step();

        Assert.Equal(active, Scenes.Active.Name);
    }
}
