/*
 * Builds an object from a registered template and lets it run to its own end. On creation the
 * CountIn component sets a trigger, the Animator moves from Wait to CountDown, and the clip's
 * events call PlayDo and SelfDestroy by name. The last event destroys the object, so the calls are
 * noted in a list outside it.
 */
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.Tests.Animation;

/// <summary>A count-in built from a template: its own component fires the trigger, the clip's events drive it to its end.</summary>
public sealed class AnimatedTemplateTests : EngineTest
{
    private sealed class CountIn : Component
    {
        /// <summary>
        /// Static, because the test does not create the component itself; the constructor empties
        /// it before each test.
        /// </summary>
        public static readonly List<string> Heard = [];

        protected internal override void OnCreate() => GetComponent<Animator>()!.SetTrigger("CountDown");

        public void PlayDo() => Heard.Add($"do {Clock.Time}");

        public void SelfDestroy()
        {
            Heard.Add($"end {Clock.Time}");
            SceneObject.Destroy(Owner);
        }
    }

    public AnimatedTemplateTests() => CountIn.Heard.Clear();

    [Fact]
    public void A_template_copy_counts_in_on_its_trigger_and_removes_itself_at_the_end()
    {
        var beats = new AnimationClip("CountDown", 1f).AddEvent(0.25f, "PlayDo").AddEvent(0.5f, "PlayDo").AddEvent(1f, "SelfDestroy");
        Templates.Register("CountDownLitter", () =>
        {
            var obj = new SceneObject("x");
            var animator = obj.AddComponent<Animator>();
            animator.AddState("Wait", new AnimationClip("Wait", 1f, loop: true));
            animator.AddState("CountDown", beats);
            // A null source state means the transition can start from any state, Wait included.
            animator.AddTransition(null, "CountDown", TransitionCondition.Trigger("CountDown"));
            obj.AddComponent<CountIn>();
            return obj;
        });
        var copy = Templates.Instantiate("CountDownLitter");

        EighthSteps.Run(Engine, 4);
        Assert.Equal("CountDown", copy.GetComponent<Animator>()!.CurrentState);
        // Steps are 0.125 s long. The first one takes the trigger, so the event at 0.25 is heard
        // at 0.375.
        Assert.Equal(["do 0.375"], CountIn.Heard);
        EighthSteps.Run(Engine, 8);

        // Twelve steps reach 1.5 s; the end event at 1 comes at 1.125, again one step later.
        Assert.Equal(["do 0.375", "do 0.625", "end 1.125"], CountIn.Heard);
        Assert.True(copy.IsDestroyed);
    }
}
