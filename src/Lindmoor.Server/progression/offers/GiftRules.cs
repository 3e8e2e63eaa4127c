/*
 * Farm.Gifts holds the unopened boxes that other rules add through Farm.Receive, which gives each
 * its id. Open takes a box out of that list and pays its contents to the farm, leaving structures,
 * servants and pigs to their own rules. The list goes out with the game state, and again after an
 * action that added a box.
 */
namespace Lindmoor.Server;

/// <summary>The gift boxes beside the road.</summary>
internal sealed class GiftRules(Catalogue catalogue, ShopRules shop, ServantRules servants, PetRules pets) : Rules
{
    [Action("user__checkGifts")]
    public Answer GetGifts(Farm farm) =>
        new() { ["gifts"] = farm.Gifts.Select(gift => new { giftID = gift.Id, fromUser = "" }) };

    [Action("user__openGift")]
    public Answer Open(Farm farm, GiftRequest request)
    {
        var gift = farm.Gifts.Find(gift => gift.Id == request.Id) ?? throw new Refusal("no such gift");
        farm.Gifts.Remove(gift);
        farm.Stock.Add(gift.Goods);
        farm.AddMoney(gift.Money);
        farm.AddDiamonds(gift.Diamonds);

        // Deliver's answer becomes the base that the keys below are added to; a box without a
        // structure starts from a plain one.
        var answer = gift.Structure is { } type
            ? shop.Deliver(farm, catalogue.Structure(type))
            : new Answer("openGift");
        if (gift.Servant is { } servant)
            answer["newVassal"] = servants.Give(farm, servant);
        if (gift.Pig)
            answer["unicorn"] = pets.WelcomePig(farm);
        if (gift.Skin is { } skin)
        {
            farm.Skins.Add(skin);
            answer["availableSkins"] = farm.Skins;
        }

        // Spelt otherwise than in the list.
        answer["giftId"] = gift.Id;
        return answer;
    }

    public override void OnDeed(Farm farm, Deed deed)
    {
        if (deed.Kind == DeedKind.ReturnStructure)
            farm.Receive(new Gift { Structure = deed.Subject });
    }

    public override void AddToGameState(Farm farm, Answer answer) => answer.Include(GetGifts(farm));

    public override void AddToSharedBlock(Farm farm, Answer answer)
    {
        // One new box is enough to send the whole list again, not just the addition.
        if (farm.HasNewGifts)
            answer.Include(GetGifts(farm));
    }

    internal sealed record GiftRequest(int Id);
}
