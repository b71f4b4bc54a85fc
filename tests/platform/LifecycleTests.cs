/*
 * Checks the order in which the engine calls component hooks, and that it keeps going when one
 * throws. Small private components write each call to a list or counter, the tests run a set
 * number of frames, and the lists are compared with the exact order expected. Scenes are
 * registered by name and then loaded; objects made outside a scene's Build join the running game
 * directly.
 */
using Trundel.Platform.Animation;
using Trundel.Platform.Scenes;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Platform;

public sealed class LifecycleTests
{
    private sealed class Recorder : Component
    {
        /// <summary>
        /// Static, so the calls of all recorders land in one list in the order they happen. The
        /// test must clear it before each stage, or earlier calls would show up in the next
        /// comparison.
        /// </summary>
        public static List<string> Calls { get; } = [];

        public string Label { get; set; } = "";

        protected override void OnCreate() => Calls.Add($"{Label}.create");

        protected override void OnEnable() => Calls.Add($"{Label}.enable");

        protected override void OnStart() => Calls.Add($"{Label}.start");

        protected override void OnFrame() => Calls.Add($"{Label}.frame");

        protected override void OnLateFrame() => Calls.Add($"{Label}.late");

        protected override void OnDisable() => Calls.Add($"{Label}.disable");

        protected override void OnDestroy() => Calls.Add($"{Label}.destroy");
    }

    private sealed class OrderScene : SceneDefinition
    {
        public override string Name => "Test/Order";

        public override void Build()
        {
            var a = new SceneObject("A");
            // The label is set only after AddComponent returns, yet the test expects "a.create"
            // and not ".create". OnCreate must therefore wait until Build has finished.
            a.AddComponent<Recorder>().Label = "a";
            var b = new SceneObject("B", a);
            b.AddComponent<Recorder>().Label = "b";
            var hidden = new SceneObject("Hidden");
            hidden.AddComponent<Recorder>().Label = "h";
            // Switched off before the build ends, so this recorder must stay silent, without even
            // a create call, until the test activates it.
            hidden.SetActive(false);
        }
    }

    [Fact]
    public void Scene_objects_wake_in_scene_order_and_all_start_before_the_first_frame()
    {
        // The call list is static, so the lock is held over the whole test to keep its clears and
        // comparisons together.
        lock (Recorder.Calls)
        {
            Recorder.Calls.Clear();
            using var game = TestGame.Empty();
            game.Engine.Scenes.Register("Test/Order", () => new OrderScene());
            game.Engine.Scenes.Load("Test/Order");
            game.Frames(1);
            // Create and enable come in pairs, object by object, with parent A before its child B.
            // Start, frame and late then each run for both objects before the next kind begins,
            // and nothing is heard from "h".
            Assert.Equal(
                ["a.create", "a.enable", "b.create", "b.enable", "a.start", "b.start", "a.frame", "b.frame", "a.late", "b.late"],
                Recorder.Calls);

            Recorder.Calls.Clear();
            var hidden = game.Engine.Scenes.AllRoots().Single(r => r.Name == "Hidden");
            hidden.SetActive(true);
            game.Frames(1);
            // The late waker gets create, enable and start before anyone's frame call, then takes
            // its place behind a and b, which do not start a second time.
            Assert.Equal(["h.create", "h.enable", "h.start", "a.frame", "b.frame", "h.frame", "a.late", "b.late", "h.late"], Recorder.Calls);

            Recorder.Calls.Clear();
            var a = game.Engine.Scenes.FindObject("A")!;
            var b = a.Child("B")!;
            // Destroy only marks the object: it still exists until a frame has run. Then the child
            // and its component are gone along with the parent.
            SceneObject.Destroy(a);
            Assert.True(a.Exists());
            game.Frames(1);
            Assert.False(a.Exists());
            Assert.False(b.Exists());
            Assert.False(b.GetComponent<Recorder>().Exists());
            Assert.Contains("a.disable", Recorder.Calls);
            Assert.Contains("b.destroy", Recorder.Calls);
        }
    }

    [Fact]
    public void A_throwing_component_is_reported_and_the_frame_goes_on()
    {
        using var game = TestGame.Empty();
        var seen = new List<string>();
        // Replacing the handler collects the context text of each error, which must name the
        // component type and its object.
        game.Engine.ErrorHandler = (e, context) => seen.Add(context);
        var o = new SceneObject("Bad");
        o.AddComponent<Thrower>();
        var counter = o.AddComponent<Counter>();
        game.Frames(3);
        // Counter sits behind Thrower on the same object, so 3 frames counted and 3 errors seen
        // show that a throw skips neither the next component nor the next frame.
        Assert.Equal(3, counter.Frames);
        Assert.Equal(3, seen.Count);
        Assert.Contains("Thrower on 'Bad'", seen[0]);
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("boom");
    }

    private sealed class Counter : Component
    {
        public int Frames { get; private set; }

        protected override void OnFrame() => Frames++;
    }
    /// <summary>Every per-frame hook, declared once in a base the engine never sees.</summary>
    private abstract class Hooked : Component
    {
        public List<string> Calls { get; } = [];

        protected override void OnFrame() => Calls.Add("frame");

        protected override void OnLateFrame() => Calls.Add("late");

        protected override void OnPhysicsStep() => Calls.Add("step");

        protected override void OnIkPass(int layer) => Calls.Add($"ik{layer}");
    }

    /// <summary>
    /// Declares no hook of its own, so the engine has to find all four through the base class.
    /// </summary>
    private sealed class InheritsHooks : Hooked;

    private sealed class Stage : SceneDefinition
    {
        public override string Name => "Test/Hooks";

        public override void Build() { }
    }

    [Fact]
    public void Hooks_inherited_from_a_base_class_run_every_frame_beside_an_animator()
    {
        using var game = TestGame.Empty();
        game.Engine.Scenes.Register("Test/Hooks", () => new Stage());
        game.Engine.Scenes.Load("Test/Hooks");
        game.Frames(1);
        var figure = new SceneObject("Figure");
        figure.AddComponent<Animator>();
        var hooked = figure.AddComponent<InheritsHooks>();
        game.Frames(2);
        // How many physics steps fall into two frames is not fixed here, so steps are only
        // required to occur and are left out of the order check below.
        var steps = hooked.Calls.Count(c => c == "step");
        Assert.True(steps > 0, "no physics step hook ran");
        // Two frames give the same three calls twice, with the pass for layer 0 between the frame
        // and late hooks.
        Assert.Equal(["frame", "ik0", "late", "frame", "ik0", "late"], hooked.Calls.Where(c => c != "step"));
    }
}
