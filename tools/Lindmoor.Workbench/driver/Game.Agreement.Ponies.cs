namespace Lindmoor.Workbench;

partial class Game
{
    /// <summary>
    /// Lets a ride or a meal that is about to end run out before the ponies are compared: the client asks a second past
    /// its end, and the answer that started it may have come late. An answer that a slow line held back also sets the
    /// client's count behind the server's by as long, so one that the server has ended already is let run out on the
    /// client too, which then asks how the pony stands.
    /// </summary>
    private void LetRidesAndMealsEnd()
    {
        var ended = Server.Inspect(Farm.Id, farm =>
            farm.Ponies.Where(pony => !IsUnderWay(farm, pony)).Select(pony => pony.Id).ToHashSet()
        );
        bool IsBehind(ProductionManager.Pony pony) =>
            ended.Contains((int)pony.ID) && (pony.FeedEnd > 0 || pony.TransitDuration > 0);

        var longest = ProductionManager
            .Ponys.Where(IsBehind)
            .Select(pony => Math.Max(pony.FeedEnd, pony.TransitDuration))
            .DefaultIfEmpty(0)
            .Max();
        WaitUntil(
            () => !ProductionManager.Ponys.Exists(pony => IsAboutToEnd(pony) || IsBehind(pony)),
            PatienceSeconds + (float)longest
        );
    }

    private static bool IsUnderWay(Farm farm, Lindmoor.Server.Pony pony) =>
        pony.Feeding is { } feeding && feeding.Ends > farm.Now || pony.Rider != 0 && pony.Returns > farm.Now;
}
