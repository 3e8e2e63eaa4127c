namespace Lindmoor.Art;

internal static class Machinery
{
    private const string InProduction = "InProduction";

    /// <summary>Stands still until the bool "InProduction" is set, and then repeats its work.</summary>
    public static StateMachine Running(Clip work) =>
        new StateMachine()
            .State("Idle")
            .To("Working", When.On(InProduction))
            .State("Working", work)
            .To("Idle", When.Off(InProduction), blend: 0.8f);
}
