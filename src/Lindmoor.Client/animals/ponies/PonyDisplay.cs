namespace Lindmoor.Client;

/// <summary>
/// Carries a pony along the riding track: out one unit a second for the first half of the ride, and back for the second.
/// </summary>
internal sealed class PonyDisplay : Component
{
    // Its own count runs on the frame time, and is put right by the record's once they drift a second apart.
    private const double MostDrift = 1;

    private double transitDuration;

    private long? ponyID;

    /// <summary>
    /// The pony's current record. Every new pony list replaces the records, so it is looked up by id rather than kept.
    /// </summary>
    public ProductionManager.Pony? data => ProductionManager.Find(ponyID);

    public bool StartTransition { get; set; }

    public void Initialize(ProductionManager.Pony pony)
    {
        ponyID = pony.ID;
        if (PonyManager.FindCustomer(pony.CustomerID) is not null)
            transitDuration = pony.TransitDuration;
    }

    /// <summary>0 faces the way the place it stands on faces; 90 is along the track, away from the farm.</summary>
    public void TurnPony(float degree) => Node.LocalEuler = new(0, degree, 0);

    public void ResetPonyLocalPosition()
    {
        Node.LocalPosition = Vector3.Zero;
        Node.LocalScale = Vector3.One;
        data?.TransitDuration = 0;
        transitDuration = 0;
    }

    protected override void OnFrame()
    {
        if (!StartTransition || data is not { TransitDuration: > 0 } pony || GameManager.IsVisiting)
            return;
        if (BuildingMain.Instance is not { } farmhouse)
            return;

        transitDuration -= Time.Delta;
        var start = farmhouse.PonyStartRidePoint.Position;
        double along;
        if (pony.TransitDuration > pony.FullTransitDuration / 2)
            along = pony.FullTransitDuration - transitDuration;
        else
        {
            if (Math.Abs(transitDuration - pony.TransitDuration) > MostDrift)
                transitDuration = pony.TransitDuration;
            along = transitDuration;
            TurnPony(270);
        }

        Node.Position = new(start.X + (float)along, start.Y, start.Z);
    }
}
