/*
 * Checks which window and quality settings GameManager picks from the facts of a device. Each case
 * sets the platform's facts and any stored preference first, because SetPCQualitySettings reads
 * them when it is called, and then looks at the static Screen and Quality.
 */
namespace Lindmoor.Client.Tests;

public sealed class DisplaySettingsTests : ShellTest
{
    [Theory]
    [InlineData("Mesa llvmpipe", true, true, false)]
    [InlineData("Intel UHD", false, false, true)]
    public void AFirstStartIsWindowedAndSuitsTheDevice(
        string graphics,
        bool software,
        bool reflections,
        bool antialiasing
    )
    {
        // Processors and memory are equal in both cases, so the difference in reflections and
        // antialiasing can only come from the graphics device.
        Platform.Facts = new()
        {
            GraphicsDevice = graphics,
            IsSoftwareRenderer = software,
            ProcessorCount = 4,
            MemoryMegabytes = 8000,
        };
        GameManager.SetPCQualitySettings();

        Assert.Equal((false, 1280), (Screen.Fullscreen, Screen.Width));
        Assert.Equal((reflections, antialiasing), (Quality.Reflections, Quality.Antialiasing));
    }

    [Theory]
    [InlineData(16_000, 1920)]
    [InlineData(4_000, 1280)]
    public void FullscreenWithoutAChosenResolutionGoesByTheDevicesStrength(int megabytes, int width)
    {
        // No resolution is stored, and eight processors serve both cases: memory alone decides
        // between a width of 1920 and 1280.
        Platform.Facts = new() { ProcessorCount = 8, MemoryMegabytes = megabytes };
        Preferences.SetString("fullscreen", "Fullscreen");
        GameManager.SetPCQualitySettings();

        Assert.Equal((true, width), (Screen.Fullscreen, Screen.Width));
    }
}
