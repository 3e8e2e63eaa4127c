namespace Lindmoor.Client;

/// <summary>The sun, and the weather that falls around the middle of the view.</summary>
internal static class SkyTemplate
{
    // The sun goes round in 36 seconds. A wide circle would sweep the shadows about and leave the fronts dark half of
    // the time, so it is a narrow one around an axis that leans towards those fronts.
    private const float OrbitDegrees = 3;
    private const float AxisYaw = 10;

    public static Node Make()
    {
        var sun = new Sun();
        sun.Node.LocalEuler = new(90 - OrbitDegrees, 0, 0);
        var orbit = new Node("Orbit").With(sun.Node);
        var axis = new Node("SunAxis") { LocalEuler = new(Sun.StandardPitch - 90, AxisYaw, 0) }.With(orbit);

        var (rain, splashes, snow, sunbeams) = (
            Effects.Rain(),
            Effects.RainSplashes(),
            Effects.Snow(),
            Effects.Sunbeams()
        );
        var weather = new WeatherManager
        {
            sunlight = sun,
            sunlightTransform = orbit,
            rainDrops = rain.Require<ParticleEmitter>(),
            rainGround = splashes.Require<ParticleEmitter>(),
            snowFall = snow.Require<ParticleEmitter>(),
            sunbeams = sunbeams.Require<ParticleEmitter>(),
        };

        return weather.Node.With(axis, new ViewFollower().Node.With(rain, splashes, snow, sunbeams));
    }
}
