/*
 * Gives a laid-out farm its work in progress: crops, workshop goods, animal products, fruit and
 * ponies. SetToWork goes through the structures class by class and hands each one its index as a
 * turn. The turn picks a share from timeLeft, so that neighbouring structures stand at different
 * stages. Every production goes through Start, which replaces the timer of the new production with
 * one from TimerOf.
 */
using Lindmoor.Server;
using static Lindmoor.Server.StructureClass;

namespace Lindmoor.Workbench;

partial class SampleFarm
{
    /// <summary>The share of its time that each production in turn has left. At 0 it is ready.</summary>
    private static readonly double[] timeLeft = [0, 0.3, 0.15, 0.6, 0.1, 0.45, 0.9];

    private static void SetToWork(Farm farm)
    {
        foreach (var (turn, field) in farm.All(Field).Index())
            Sow(farm, field, turn);
        // One slot stays free, except in a workshop that has a single slot, which is still put to
        // work.
        foreach (var (turn, workshop) in farm.All(Workshop).Index())
            Fill(farm, workshop, turn, Math.Max(1, workshop.Slots - 1));
        // A stable with one slot stays idle, as there is no minimum here. The turn is shifted by
        // one, so the first stable has 0.3 of its time left instead of being ready.
        foreach (var (turn, stable) in farm.All(Stable).Index())
            Fill(farm, stable, turn + 1, stable.Slots - 1);
        foreach (var (turn, tree) in farm.All(Tree).Index())
            tree.Timer = TimerOf(farm, farm.Catalogue.GoodsOf(tree.Kind).First().Seconds, turn + 1);
        // Take(1) lets a farm without decorations pass, where First would throw.
        foreach (var flowerpot in farm.All(Decoration).Take(1))
            flowerpot.Timer = farm.StartTimer(0);
        foreach (var (turn, stable) in farm.All(PonyStable).Index())
            KeepPonies(farm, stable, turn);
    }

    /// <summary>The best ponies that the level allows: one rested, and one tired in the first stable and eating in the others.</summary>
    private static void KeepPonies(Farm farm, Structure stable, int turn)
    {
        var terms = farm.Rulebook.All.OfType<PonyRules>().Single().Terms;
        var kinds = terms.Kinds.Where(kind => kind.Level <= farm.Level).OrderByDescending(kind => kind.Id).ToList();
        var fodder = farm.Catalogue.GoodsOf(stable.Kind).First(farm.CanMake);
        foreach (var slot in Enumerable.Range(1, terms.PerStable))
        {
            // The kinds run from the highest id down, so slot 1 gets the first of them and slot 2
            // the next, starting over when the level allows fewer kinds than there are slots.
            var kind = kinds[(slot - 1) % kinds.Count];
            var pony = new Server.Pony
            {
                Id = farm.NextId(),
                Kind = kind.Id,
                Stable = stable.Id,
                Slot = slot,
                Name = terms.Names[(turn * terms.PerStable + slot) % terms.Names.Count],
                Energy = slot == 1 ? kind.Energy : -1,
            };
            // The second stable has turn 1 and so uses share 3 of timeLeft: fodder that takes 1000
            // seconds has 600 left.
            if (slot > 1 && turn > 0)
                (pony.Recipe, pony.Feeding) = (fodder.Id, TimerOf(farm, fodder.Seconds, turn + 2));
            farm.Ponies.Add(pony);
        }
    }

    private static void Sow(Farm farm, Structure field, int turn)
    {
        var crops = farm.Catalogue.GoodsOf(field.Kind).Where(farm.CanMake).ToList();
        // Each start takes up a slot, which is what ends the loop. The farm must be able to make
        // at least one crop.
        while (field.HasFreeSlot)
            Start(farm, field, crops[turn % crops.Count], turn);
    }

    private static void Fill(Farm farm, Structure maker, int turn, int slots)
    {
        var goods = farm.Catalogue.GoodsOf(maker.Kind).Where(farm.CanMake).ToList();
        // Only the first slot follows the turn; those behind it get the last share, 0.9, as if
        // hardly begun. With two goods and three slots the goods are 0, 1, 0.
        for (var slot = 0; slot < slots && goods.Count > 0; slot++)
            Start(farm, maker, goods[slot % goods.Count], slot == 0 ? turn : timeLeft.Length - 1);
    }

    private static void Start(Farm farm, Structure maker, Good good, int turn) =>
        farm.StartProduction(maker, good, good.Seconds).Timer = TimerOf(farm, good.Seconds, turn);

    private static Countdown TimerOf(Farm farm, int seconds, int turn)
    {
        // The start is put into the past so that the whole length stays right: 600 seconds at turn
        // 1 leave 180, so the timer runs from 420 seconds ago to 180 ahead. Turns past the end of
        // timeLeft wrap round.
        var left = Math.Round(seconds * timeLeft[turn % timeLeft.Length]);
        return new(farm.In(left - seconds), farm.In(left));
    }
}
