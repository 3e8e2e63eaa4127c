namespace Lindmoor.Play.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void RandomPlayBreaksNeitherANewFarmNorAFullOne(int seed)
    {
        using var run = new ChildProcess(
            "dotnet",
            typeof(Game).Assembly.Location,
            "monkey",
            "--seed",
            $"{seed}",
            "--frames",
            "5000"
        );
        run.ExpectSuccess();
    }
}
