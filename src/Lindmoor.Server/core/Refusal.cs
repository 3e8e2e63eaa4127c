using System.Diagnostics.CodeAnalysis;

namespace Lindmoor.Server;

/// <summary>Ends an action and undoes all that it did.</summary>
internal sealed class Refusal : Exception
{
    /// <summary>A request that a sound client never sends. Its answer reaches no reader.</summary>
    public Refusal(string reason)
        : base(reason) => Answer = new Answer("error") { ["reason"] = reason };

    /// <summary>A refusal that is part of the game, in the words that the action's reader expects.</summary>
    public Refusal(Answer answer) => Answer = answer;

    public Answer Answer { get; }

    public static Refusal Warning(string warning) => new(new Answer { ["warning"] = warning });

    public static void Unless([DoesNotReturnIf(false)] bool condition, string reason)
    {
        if (!condition)
            throw new Refusal(reason);
    }
}
