/*
 * Checks tweens and animators by running a headless host for set times and reading the resulting
 * transforms and callback counts.
 */
namespace Engine.Tests;

public sealed class MotionTests
{
    [Fact]
    public void A_tween_arrives_and_completes_unless_it_is_killed()
    {
        using var host = new HeadlessHost();
        var (item, completions) = (Scenes.Add(new SceneObject("Item")), 0);

        item.TweenLocalX(2, 0.5f).OnComplete(() => completions++);
        item.TweenShake(0.4f, 1).Kill();
        host.Run(1);
        item.TweenLocalX(9, 0.5f).OnComplete(() => completions++);
        // Stops the move towards 9 before it has run, so X stays at 2 and the second completion
        // never comes.
        Tweens.KillAll();
        host.Run(1);

        Assert.Equal((new Vector3(2, 0, 0), 1), (item.LocalPosition, completions));
    }

    [Fact]
    public void An_animator_returns_from_a_trigger_to_the_clip_of_its_flag()
    {
        using var host = new HeadlessHost();
        var strikes = 0;
        var animator = new Animator(new Clip("Idle").Scale("Arm", (0, 1)))
            .While("proud", new Clip("Proud").Scale("Arm", (0, 1), (0.1f, 3)))
            .OnTrigger("hit", new Clip("Hit").Scale("Arm", (0, 5), (0.2f, 5)).Event(0.1f, _ => strikes++));
        var arm = Scenes.Add(new SceneObject("Body", animator, new SceneObject("Arm"))).GetChild("Arm");

        animator.SetBool("proud", true);
        animator.SetTrigger("hit");
        host.Run(0.1f);
        // The trigger's clip overrides the flag's. Once its 0.2 seconds are over, Proud takes the
        // arm to 3, and the event has fired just once.
        Assert.Equal(5, arm.LocalScale.X);

        host.Run(1);
        Assert.Equal((3, 1), (arm.LocalScale.X, strikes));
    }
}
