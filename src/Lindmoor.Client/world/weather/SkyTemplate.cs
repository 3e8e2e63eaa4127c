namespace Lindmoor.Client;

/// <summary>The sun, and the weather that falls around the middle of the view.</summary>
internal static class SkyTemplate
{
    public static Node Make()
    {
        var sun = new Sun();
        sun.Node.LocalEuler = new(Sun.StandardPitch, 0, 0);
        var (rain, splashes, snow, sunbeams) = (
            Effects.Rain(),
            Effects.RainSplashes(),
            Effects.Snow(),
            Effects.Sunbeams()
        );
        var weather = new WeatherManager
        {
            sunlight = sun,
            rainDrops = rain.Require<ParticleEmitter>(),
            rainGround = splashes.Require<ParticleEmitter>(),
            snowFall = snow.Require<ParticleEmitter>(),
            sunbeams = sunbeams.Require<ParticleEmitter>(),
        };

        return weather.Node.With(sun.Node, new ViewFollower().Node.With(rain, splashes, snow, sunbeams));
    }
}
