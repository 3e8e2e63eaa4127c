/*
 * Adds the two gates and the named anchors along the visitors' way, and supplies the state machine
 * that opens and shuts the gates. The clips find the gates by part name, so "DoorEntry" and
 * "DoorExit" must read the same in VisitorPaths and Gates. Positions hang on Front, which the
 * yard's fence shares.
 */
namespace Lindmoor.Art;

// The gates, and the places that visitors walk between.
partial class Farmhouse
{
    /// <summary>
    /// With GateX this also sets the gaps in YardFence: 0.8 ± 0.35 leaves openings from 0.45 to
    /// 1.15 on both sides.
    /// </summary>
    private const float GateWidth = 0.7f;
    private const float GateX = 0.8f;

    private static Model VisitorPaths() =>
        new Model()
            .Part("EntryGate", Gate("DoorEntry"), at: new(-GateX, 0, Front))
            .Part("ExitGate", Gate("DoorExit"), at: new(GateX, 0, Front))
            .Anchor("PathStart", new(-10, 0, Front - 0.7f))
            .Anchor("PathEntry1", new(-GateX, 0, Front - 0.7f))
            .Anchor("PathEntry2", new(-GateX, 0, Front + 0.7f))
            .Anchor("PathExit1", new(GateX, 0, Front + 0.7f))
            .Anchor("PathExit2", new(GateX, 0, Front - 0.7f))
            .Anchors(
                "PathRandomPoints",
                (-1.3f, -2.2f),
                (0, -2.4f),
                (1.3f, -2.1f),
                (-0.9f, -1.1f),
                (0.6f, -1.2f),
                (-1.3f, 0),
                (0, -0.1f),
                (1.3f, -0.2f)
            )
            // Along the ride board's hitching rail, one for each slot, and the track beyond them.
            .Anchors("PonyWaitingPoint", (17.3f, -7.4f), (18.1f, -7.4f), (18.9f, -7.4f), (19.7f, -7.4f), (20.5f, -7.4f))
            .Anchor("PonyStartRidePoint", new(22, 0, -7.4f));

    /// <summary>
    /// Shifts the pickets by half the width so that the part's origin lies on the opening's -x
    /// edge; a yaw then swings the gate on its hinge instead of spinning it about its middle.
    /// </summary>
    private static Model Gate(string hinge) =>
        new Model().Part(
            hinge,
            Kit.Pickets(GateWidth - 0.08f).Recolored(Palette.Whitewash, Palette.Teal).Moved(GateWidth / 2, 0.05f, 0),
            at: new(-GateWidth / 2, 0, 0)
        );

    // One state for each way that the two gates can stand.
    private static StateMachine Gates()
    {
        var gates = new StateMachine();
        foreach (var (entry, exit) in ((bool, bool)[])[(false, false), (true, false), (false, true), (true, true)])
        {
            // A trigger changes one flag and keeps the other: from EntryOpenExitShut, DoorExitOpen
            // leads to EntryOpenExitOpen. Targets are given by name, since the first state already
            // points to ones added later in the loop.
            gates
                .State(
                    Name(entry, exit),
                    Clip.Loop(1)
                        .Hold("DoorEntry", Channel.Yaw, entry ? -95 : 0)
                        .Hold("DoorExit", Channel.Yaw, exit ? 95 : 0)
                )
                .To(Name(true, exit), When.Triggered("DoorEntryOpen"), blend: 0.4f)
                .To(Name(false, exit), When.Triggered("DoorEntryClose"), blend: 0.4f)
                .To(Name(entry, true), When.Triggered("DoorExitOpen"), blend: 0.4f)
                .To(Name(entry, false), When.Triggered("DoorExitClose"), blend: 0.4f);
        }

        return gates;

        static string Name(bool entry, bool exit) => $"Entry{(entry ? "Open" : "Shut")}Exit{(exit ? "Open" : "Shut")}";
    }
}
