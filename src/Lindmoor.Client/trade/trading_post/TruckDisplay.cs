namespace Lindmoor.Client;

/// <summary>A truck on the road: out along +x for half its trip, then back from the other side to its place in the queue.</summary>
internal sealed class TruckDisplay : Component
{
    private const float Speed = 2f;
    private const float QueueSpacing = 1.25f;
    private const float QueueSpeed = 0.25f;
    private const float TootDelay = 30f;

    private int truckIndex;
    private float truckQueuePosition;

    public required int TruckID { get; init; }
    public required float StartPositionX { get; init; }
    public required Node cargoProduct { private get; init; }
    public required Node cargoMoney { private get; init; }
    public required ParticleEmitter steam { private get; init; }
    public required Animator animator { private get; init; }
    public required AudioSource audioSource { private get; init; }
    public Sound? truckIncomingSound { private get; init; }
    public Sound? truckDrivingAwaySound { private get; init; }
    public Sound? truckTootSound { private get; init; }

    private bool CanSound => AudioManager.IsSoundOn && !audioSource.IsPlaying;

    public void Initialize() => truckIndex = TradingManager.IndexOfTruck(TruckID);

    public void OnClick() => BuildingTradingPost.Instance.Action(overPin: false);

    protected override void OnFrame()
    {
        if (!GameManager.HasPlayer || GameManager.IsVisiting || TradingManager.TruckAt(truckIndex) is not { } truck)
            return;

        var remaining = Math.Max(0, truck.TransitDuration);
        var isLeaving = remaining > truck.FullTransitDuration / 2;
        cargoProduct.Active = isLeaving;
        cargoMoney.Active = !isLeaving && truck.Money > 0;
        RunEngine(truck.IsAway);
        MakeSounds(truck, isLeaving);

        var offset = isLeaving ? (truck.FullTransitDuration - remaining) * Speed : -MoveUpQueue() - remaining * Speed;
        Node.Position = Node.Position with { X = StartPositionX + offset };
    }

    /// <summary>A truck glides forward to a better place, but jumps back to a worse one.</summary>
    private float MoveUpQueue() =>
        truckQueuePosition = Math.Max(truckIndex * QueueSpacing, truckQueuePosition - QueueSpeed * Time.Delta);

    private void RunEngine(bool isRunning)
    {
        if (steam.Emitting == isRunning)
            return;

        animator.SetBool("Drive", isRunning);
        if (isRunning)
            steam.Play();
        else
            steam.Stop();
    }

    private void MakeSounds(TradingManager.Truck truck, bool isLeaving)
    {
        // Switching sound off also silences an engine that is running and a horn that is waiting.
        audioSource.Volume = AudioManager.GetSoundVolume();
        if (!CanSound)
        {
            // The horn waits a long while before it sounds, and the money may be gone by then.
            if (audioSource.Sound == truckTootSound && (truck.Money <= 0 || isLeaving))
                audioSource.Stop();
        }
        else if (truck.IsAway)
        {
            Play(isLeaving ? truckDrivingAwaySound : truckIncomingSound);
        }
        else if (truck.Money > 0 && !TutorialManager.TutorialActive)
        {
            Play(truckTootSound, TootDelay);
        }
    }

    private void Play(Sound? sound, float delay = 0)
    {
        audioSource.Sound = sound;
        audioSource.Play(delay);
    }
}
