namespace Lindmoor.Server;

/// <summary>
/// One feature's share of the server: its actions (see <see cref="ActionAttribute"/>) and its part in what all features
/// do together. Every subclass is found and made once; its constructor may ask for the <see cref="Catalogue"/>, the
/// <see cref="DataFiles"/> and other rules. Rules hold no farm's state: that goes into a partial of <see cref="Farm"/>.
/// </summary>
internal abstract class Rules
{
    /// <summary>Sets up a new farm, which already has its land, structures and stock.</summary>
    public virtual void Found(Farm farm) { }

    /// <summary>
    /// Catches up with the clock before every action. It must not change money, experience or stock, since the answer
    /// may be one from which the client reads none of them.
    /// </summary>
    public virtual void Settle(Farm farm) { }

    /// <summary>Hears of everything the player achieved, after the action that did it.</summary>
    public virtual void OnDeed(Farm farm, Deed deed) { }

    /// <summary>What this feature does to the making of a good, in the given structure if there is one.</summary>
    public virtual Boost BoostFor(Farm farm, Good good, Structure? structure) => Boost.None;

    public virtual void AddToConfiguration(Farm farm, Answer answer) { }

    /// <summary>Adds to the profile, which is also part of the farm answer.</summary>
    public virtual void AddToProfile(Farm farm, Answer answer) { }

    public virtual void AddToFarm(Farm farm, Answer answer) { }

    public virtual void AddToGameState(Farm farm, Answer answer) { }

    public virtual void AddToStatus(Farm farm, Answer answer) { }

    /// <summary>Adds to what the overview, which is also part of the game state, says of one structure.</summary>
    public virtual void AddToOverview(Farm farm, Structure structure, Answer entry) { }

    /// <summary>Adds news to any successful answer, once the action's deeds have been heard.</summary>
    public virtual void AddToSharedBlock(Farm farm, Answer answer) { }
}
