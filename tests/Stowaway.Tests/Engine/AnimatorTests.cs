/*
 * Drives an Animator through a small clip set written in YAML and reads the result from the state
 * name and the bone positions. The constructor builds a new puppet for each test, so both tests
 * start in Idle. Parameters are set through hashed names, and time must then run before a
 * transition or event can be seen.
 */
namespace Stowaway.Tests;

public sealed class AnimatorTests : EngineTest
{
    private const string Clips = """
        start: Idle
        clips:
          Idle: { loop: true }
          Run: { loop: true, length: 0.5, events: { 0.25: Step } }
          Atk: { select: Weapon, variants: [Bite, Swing], next: Idle }
          Bite: { length: 0.2 }
          Swing: { length: 1, fade: 0, tracks: { armL: { move: { 0: 0, 1: [2, 0, 0] }, linear: true, mirror: 0 } } }
        transitions:
          - { trigger: Attack, to: Atk }
          - { when: Move, from: [Idle], to: Run }
          - { unless: Move, from: [Run], to: Idle }
        """;

    private readonly ModelRenderer body;
    private readonly Animator animator;

    public AnimatorTests()
    {
        var definition = new ModelDefinition
        {
            Animation = Content.Parse<AnimationSet>(Clips),
            Bones =
            {
                ["armL"] = new() { At = Vector3.UnitX, Mirror = true },
            },
        };
        animator = (body = Place(new ModelRenderer(new Model("puppet", definition)))).Animator!;
    }

    [Fact]
    public void A_trigger_plays_the_selected_variant_on_both_twins_and_returns_to_what_the_bools_ask()
    {
        // Weapon 1 picks the second variant, Swing, while the state is still called Atk.
        animator.SetFloat(Animator.Hash("Weapon"), 1);
        animator.SetTrigger(Animator.Hash("Attack"));
        animator.SetBool(Animator.Hash("Move"), true);
        Seconds(0.5);
        Assert.Equal(("Atk", 1f), (animator.StateName, animator.StateLength));
        // Halfway through the one-second clip the arm has moved 1 of its 2 units, added to its
        // rest position of 1.
        Assert.Equal(2, body.Bone("armL").LocalPosition.X, 0.01);
        Assert.Equal(-2, body.Bone("armR").LocalPosition.X, 0.01);
        Seconds(1);
        Assert.Equal(("Run", 1f), (animator.StateName, body.Bone("armL").LocalPosition.X));
    }

    [Fact]
    public void An_event_fires_once_in_every_loop()
    {
        var feet = body.Object.Add(new Feet());
        animator.SetBool(Animator.Hash("Move"), true);
        Seconds(5);
        // Run lasts half a second with its event at 0.25, so the calls come at 0.25, 0.75 and so
        // on up to 4.75.
        Assert.Equal(10, feet.Steps);
    }

    private sealed class Feet : Component
    {
        public int Steps { get; private set; }

        /// <summary>
        /// The clip's event reaches this method by its name, so the two must be renamed together.
        /// </summary>
        public void Step() => Steps++;
    }
}
