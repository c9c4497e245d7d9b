/*
 * Checks when components get their callbacks, how scenes replace each other, and how transforms
 * and cameras map space. The life-cycle tests hang probes on objects, and each probe writes its
 * name and callback into a list. Running frames on the engine's test base drives the callbacks, so
 * the list's order is what gets asserted. The placement and camera tests read their results
 * straight away, without running a frame.
 */
namespace Quor.Tests.Platform;

public class SceneTests : EngineTest
{
    /// <summary>
    /// Shared by the probes of one test, so it also records the order between components.
    /// </summary>
    private readonly List<string> calls = [];

    [Fact]
    public void A_component_goes_through_its_life_cycle_with_its_object()
    {
        // An inactive parent holds back its whole subtree: the probe gets no callback, not even
        // create, until the parent is switched on.
        var parent = Root.CreateChild("parent", active: false);
        var node = parent.CreateChild("node");
        node.Add(new Probe("a", calls));
        RunFrames();
        Assert.Empty(calls);

        parent.SetActive(true);
        RunFrames(2);
        // Switching off and on reaches the probe at once, with no frame between, and brings
        // neither a second create nor a second start.
        parent.SetActive(false);
        parent.SetActive(true);
        // Destroy only marks the object. The next frame still updates the probe, then disables and
        // destroys it, so two frames add just one update to the log.
        parent.Destroy();
        Assert.False(node.IsDestroyed);
        RunFrames(2);

        Assert.Equal("create enable start update update disable enable update disable destroy", string.Join(' ', calls).Replace("a.", ""));
        Assert.True(node.IsDestroyed);
        Assert.Empty(Root.Children);
    }

    [Fact]
    public void A_scene_enables_all_its_components_in_the_order_of_adding_before_it_starts_any()
    {
        // Its probe writes to a throwaway list, so that only the new scene's callbacks are
        // compared.
        Root.CreateChild("old").Add(new Probe("old", []));
        var survivor = Engine.Scene.CreateRoot("survivor");
        survivor.SurvivesSceneLoads = true;
        Engine.Scene.Register("main", scene =>
        {
            var (first, second) = (scene.CreateRoot("first"), scene.CreateRoot("second"));
            // Components go on in the opposite order to their roots, which tells the order of
            // adding (a, b) from the order of the hierarchy (b, a).
            second.Add(new Probe("a", calls));
            first.Add(new Probe("b", calls));
            // Nothing is called while the scene is still being built.
            Assert.Empty(calls);
        });
        Engine.Scene.Register("loader", scene => scene.CreateRoot("loader").Add(new AppLoader { sceneToOpen = new SceneData("main") }));

        Engine.Scene.Load("loader");
        RunFrames();

        Assert.Equal(["a.create", "a.enable", "b.create", "b.enable", "a.start", "b.start", "a.update", "b.update"], calls);
        Assert.Equal(["survivor", "first", "second"], Engine.Scene.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_component_that_throws_or_removes_itself_does_not_cost_the_others_their_update()
    {
        Root.Add(new Probe("a", calls) { Update = () => throw new InvalidOperationException("broken") });
        var leaver = Root.CreateChild("leaver");
        // Leaves the scene in the midst of the update round, where a careless loop would skip the
        // component after it.
        leaver.Add(new Probe("b", calls) { Update = leaver.DestroyNow });
        Root.Add(new Probe("c", calls));

        RunFrames(2);

        Assert.Equal(2, calls.Count(call => call == "c.update"));
        Assert.All(Logged.Errors, error => Assert.Contains("broken", error));
        // One error for each of the two frames: a component that throws stays in the round and is
        // called again.
        Assert.Equal(2, Logged.Errors.Count());
    }

    [Fact]
    public void Placement_follows_the_parent_and_can_be_kept_across_reparenting()
    {
        var parent = Root.CreateChild("parent");
        var child = parent.CreateChild("child");
        child.Transform.LocalPosition = new Vector3(0, 0, 1);
        Near(new Vector3(0, 0, 1), child.Transform.Position);

        (parent.Transform.LocalEulerAngles, parent.Transform.LocalScale) = (new Vector3(0, 90, 0), new Vector3(2));
        // The scale makes (0, 0, 1) into (0, 0, 2), and the quarter turn about y swings that to
        // (2, 0, 0).
        Near(new Vector3(2, 0, 0), child.Transform.Position);

        child.SetParent(Root, keepWorldPlacement: true);
        Near(new Vector3(2, 0, 0), child.Transform.LocalPosition);
        Near(Vector3.UnitX, child.Transform.Forward);
        Near(new Vector3(2), child.Transform.LocalScale);
    }

    [Fact]
    public void A_camera_maps_the_world_to_pixels_from_the_bottom_left_and_back()
    {
        var camera = Root.Add(new Camera { Framing = new Rect(0, 0, 0.5f, 1) });
        var point = new Vector3(0.5f, 0.25f, 5);

        // The framing is the left half of a 1280 by 720 screen, so its middle is at 320, 360. The
        // third number is the depth.
        Near(new Vector3(320, 360, 5), camera.WorldToScreen(new Vector3(0, 0, 5)));
        var pixel = camera.WorldToScreen(point);
        Assert.True(pixel.X > 320 && pixel.Y > 360);
        // The camera stands at the origin, so the direction to the point is the point itself,
        // normalized.
        Near(Vector3.Normalize(point), camera.ScreenToRay(pixel.AsVector2()).Direction);
    }

    private static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual}");

    private sealed class Probe(string name, List<string> calls) : Component
    {
        public Action? Update { get; init; }

        protected override void OnCreate() => calls.Add(name + ".create");

        protected override void OnEnable() => calls.Add(name + ".enable");

        protected override void OnStart() => calls.Add(name + ".start");

        protected override void OnUpdate()
        {
            // Logged before the hook runs, so an update that throws or destroys its object is
            // still counted.
            calls.Add(name + ".update");
            Update?.Invoke();
        }

        protected override void OnDisable() => calls.Add(name + ".disable");

        protected override void OnDestroy() => calls.Add(name + ".destroy");
    }
}
