/*
 * Builds the four figures and the one state machine they share. Each method dresses a Townsfolk
 * figure and animates it with States, where "MoveSpeed" switches between idling and walking, and
 * "Sad" leads through the sad clip into a trudge.
 */
namespace Lindmoor.Art;

/// <summary>The four neighbours who come to the farm with tasks.</summary>
public static class TaskGivers
{
    /// <summary>
    /// Length of the sad clip, after which the trudge begins.
    /// </summary>
    public const float SadSeconds = 3.5f;

    private const float Walking = 0.01f;

    /// <summary>
    /// Trudge has no exit of its own: it lasts until a gesture, which can start from any state,
    /// brings the figure back to Idle.
    /// </summary>
    private static readonly StateMachine States = new StateMachine()
        .State("Idle", Clips.Idle())
        .To("Sad", When.On("Sad"))
        .To("Walk", When.Above("MoveSpeed", Walking))
        .State("Walk", Clips.Walk())
        .To("Idle", When.Below("MoveSpeed", Walking))
        .State("Sad", Clips.Sad(SadSeconds))
        .Then("Trudge")
        .State("Trudge", Clips.Walk(seconds: 1.1f, degrees: 20).Hold("Head", Channel.Pitch, 22))
        .Gesture("Cheer", Clips.Cheer())
        .Gesture("IdleSpecial1", Clips.Wave())
        .Gesture("IdleSpecial2", Clips.LookAround())
        .Gesture("IdleSpecial3", Clip.Once(1.6f).Hop("Body", 0.06f, times: 3))
        .Gesture("IdleSpecial4", Clip.Once(2.4f).Swing("Body", Channel.Roll, 7, times: 3).Stride("Arm", 25, times: 3));

    /// <summary>In the order of their ids, from 1.</summary>
    public static IReadOnlyList<Func<Model>> All { get; } = [Marta, Tobin, Pip, Alder];

    private static Model Marta() => Townsfolk.Figure(Palette.Skin, Palette.Purple, Palette.White, Townsfolk.Bun(Palette.Steel)).Animate(States);

    private static Model Tobin() => Townsfolk.Figure(Palette.Skin, Palette.Blue, Palette.Slate, Townsfolk.Hat(Palette.Copper, Palette.Blue)).Animate(States);

    private static Model Pip() => Townsfolk.Figure(Palette.Skin, Palette.Yellow, Palette.Leaf, Townsfolk.Bun(Palette.Red)).Animate(States);

    private static Model Alder() => Townsfolk.Figure(Palette.DarkSkin, Palette.Red, Palette.DarkWood, Townsfolk.Hair(Palette.Steel)).Animate(States);

    /// <summary>
    /// The trigger's name doubles as the state's name, so "Cheer" plays the state "Cheer" and then
    /// returns to Idle.
    /// </summary>
    private static StateMachine Gesture(this StateMachine states, string trigger, Clip clip) =>
        states.State(trigger, clip).FromAny(When.Triggered(trigger)).Then("Idle");
}
