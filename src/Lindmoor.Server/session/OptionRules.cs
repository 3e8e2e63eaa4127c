/*
 * Hands the farm's options to the client, on request and as part of the game state, and replaces
 * them whole with what a set request carries.
 */
namespace Lindmoor.Server;

internal sealed class OptionRules : Rules
{
    [Action("user__getOptions")]
    public Answer GetOptions(Farm farm) => new() { ["options"] = farm.Options };

    [Action("user__setOptions")]
    public Answer SetOptions(Farm farm, OptionsRequest request)
    {
        farm.Options = request.Options;
        return new Answer { ["optionsSaved"] = true };
    }

    public override void AddToGameState(Farm farm, Answer answer) => answer.Include(GetOptions(farm));

    internal sealed record OptionsRequest(GameOptions Options);
}
