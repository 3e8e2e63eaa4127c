namespace Lindmoor.Client;

/// <summary>Two fish jump around the fishing hut, while its boat rocks.</summary>
internal sealed class FishingHutAnimation : Component
{
    /// <summary>The state in which a fish leaps once.</summary>
    public const string Jump = "Jump";

    /// <summary>The state in which the boat rocks.</summary>
    public const string Rock = "Rock";

    internal required List<Node> transformFish;
    internal required List<Animator> animationFish;
    internal required List<ParticleEmitter> particleFish;
    internal required List<Node> transformFishPoints;
    internal required Animator animationBoat;

    private readonly float[] timer = [2f, 5f];

    protected override void OnFrame()
    {
        for (var fish = 0; fish < timer.Length; fish++)
        {
            if ((timer[fish] -= Time.Delta) <= 0)
                Leap(fish);
        }

        if (!animationBoat.IsIn(Rock))
            animationBoat.Play(Rock);
    }

    private void Leap(int fish)
    {
        transformFish[fish].Position = Rng.Pick(transformFishPoints).Position;
        animationFish[fish].Play(Jump);
        particleFish[fish].Play();
        timer[fish] = Rng.Range(1.5f, 3f);
    }
}
