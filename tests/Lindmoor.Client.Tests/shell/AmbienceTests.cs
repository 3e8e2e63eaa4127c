/*
 * Plays background sounds on the stepped host and checks when they are audible. The constructor
 * registers the sounds and the AudioManager they play through. Each test closes the random ranges
 * to one value, so that the pattern is exact, and Listen turns it into a string of marks.
 */
namespace Lindmoor.Client.Tests;

public sealed class AmbienceTests : ShellTest
{
    public AmbienceTests()
    {
        Resources.Add("Sounds/brook", () => new Sound("brook", 60, () => []));
        Resources.Add("Sounds/crow", () => new Sound("crow", 0.6f, () => []));
        Scene.Add(new AudioManager());
    }

    [Fact]
    public void ABackgroundPlaysAndPausesInTurnUntilSoundIsSwitchedOff()
    {
        var brook = Scene.Add(
            new AudioAmbientBackground
            {
                AudioClips = ["brook"],
                RandomPlayMin = 2,
                RandomPlayMax = 2,
                RandomPauseMin = 1,
                RandomPauseMax = 1,
            }
        );
        // Half a second keeps the samples clear of the switches: the brook plays from 0 to 2, 3 to
        // 5 and 6 to 8, and is sampled at 1.5, 2.5 and on to 6.5.
        Host.StepSeconds(0.5f);
        Assert.Equal("#.##.#", Listen(brook, seconds: 6));

        AudioManager.ChangeSoundVolume(0);
        Assert.Equal("....", Listen(brook, seconds: 4));
    }

    [Fact]
    public void ASingleCallComesOnceAnInterval()
    {
        var crow = Scene.Add(
            new AudioSourceAmbient
            {
                AudioClips = ["crow"],
                RandomPlayMin = 3,
                RandomPlayMax = 3,
            }
        );
        // Steps to the first call, with a limit in case none comes, then 0.3 seconds into its 0.6.
        // Samples at 3.3 and 6.3 seconds after its start so fall inside the next calls.
        do Host.Step();
        while (Time.Now < 4 && !crow.Node.Require<AudioSource>().IsPlaying);
        Host.StepSeconds(0.3f);

        Assert.Equal("..#..#", Listen(crow, seconds: 6));
    }

    /// <summary>One mark a second: whether the source is heard at its end.</summary>
    private string Listen(Component scenery, int seconds)
    {
        var marks = "";
        while (marks.Length < seconds)
        {
            Host.StepSeconds(1);
            marks += scenery.Node.Require<AudioSource>().IsPlaying ? '#' : '.';
        }
        return marks;
    }
}
