namespace Lindmoor.Server;

partial class Farm
{
    public int Level { get; set; } = 1;
    public int Xp { get; set; }

    /// <summary>Adds experience, and pays the reward of every level that it reaches.</summary>
    public void AddXp(int xp)
    {
        Xp += xp;
        while (Level < Catalogue.TopLevel && Xp >= Catalogue.XpAtEndOf(Level))
        {
            var reached = Catalogue.Level(++Level);
            AddMoney(reached.Money);
            AddDiamonds(reached.Diamonds);

            // The client reads its whole stock again after a level-up.
            Stock.AddUnreported(Catalogue.RewardOf(reached));
            Did(DeedKind.ReachLevel, Level);
        }
    }

    /// <summary>Brings the farm up to the start of a level, with the rewards on the way.</summary>
    public void RiseTo(int level) => AddXp(Math.Max(0, Catalogue.Level(level).Xp - Xp));

    internal void RequireLevel(int level) => Refusal.Unless(Level >= level, "level too low");
}
