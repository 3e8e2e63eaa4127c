/*
 * Registers one picture for each ride level from 1 to 3, under the name that Ride gives and with
 * RiderOn to build its model.
 */
namespace Lindmoor.Client;

/// <summary>The pictures of the rides, each a rider on a pony of the ride's level, drawn from their models.</summary>
internal static class PonyPictures
{
    private static readonly Portrait Picture = Portrait.Figure with { Light = new(0.25f, 0.35f, -0.9f) };

    public static string Ride(int tourLevel) => $"Ponyride_{tourLevel}";

    public static void Add()
    {
        for (var level = 1; level <= PonyTemplates.Qualities; level++)
        {
            // The lambda needs its own copy: the loop shares one variable, which stands at 4 once
            // the loop is over.
            var quality = level;
            ModelIcons.Add(Ride(quality), Picture, () => RiderOn(quality));
        }
    }

    private static Node RiderOn(int quality)
    {
        var pony = PonyTemplates.Look(quality, AnimalTemplate.BaseSkin).Polished().Build();
        var rider = Model.Of(PonyRiders.All[quality * 2 % PonyRiders.All.Count]).Polished().Build();
        var seat = pony["Rider"];
        seat.Add(rider);
        // Cancels the pony's scale, which the seat passes on: 1.45 times 1/1.45 leaves the rider
        // at its own size.
        rider.LocalScale = new(1 / PonyTemplates.PonyScale);
        pony.LocalScale = new(PonyTemplates.PonyScale);
        PonyRiders.Seat(rider);
        return new Node("Ride").With(pony);
    }
}
