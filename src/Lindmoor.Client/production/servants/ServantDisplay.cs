/*
 * Animates one servant according to its Data. OnCreate fetches the animator and hides the gadgets,
 * and has to run before Initialize, which uses the animator. From then on OnFrame feeds the
 * animator random states, while the clips call the public operations with an index into the
 * matching array.
 */
namespace Lindmoor.Client;

/// <summary>A servant's figure. Its clips call the gadget, particle and tween operations by name.</summary>
internal class ServantDisplay : Component
{
    private float timer;

    public ServantManager.Servant? Data { get; private set; }

    /// <summary>Shown while the servant works.</summary>
    public Node? seat { private get; init; }

    public Node[] gadgets { private get; init; } = [];
    public ParticleEmitter[] particles { private get; init; } = [];
    public Tween[] tweens { private get; init; } = [];

    protected Animator animator { get; private set; } = null!;

    public void Initialize(ServantManager.Servant data)
    {
        Data = data;
        animator.SetBool("Idle", data.IsIdle);
        // A figure without a seat simply skips this.
        seat?.Active = !data.IsIdle;
    }

    public void ShowGadget(int index) => gadgets[index].Active = true;

    public void HideGadget(int index) => gadgets[index].Active = false;

    public void HideAllGadgets()
    {
        foreach (var gadget in gadgets)
            gadget.Active = false;
    }

    /// <summary>
    /// The animator gets the same index as the gadget, so the two agree. Gadgets already visible
    /// stay so until they are hidden.
    /// </summary>
    public void ShowRandomGadget()
    {
        var index = Rng.Range(0, gadgets.Length);
        animator.SetInt("Tool", index);
        ShowGadget(index);
    }

    public void PlayParticle(int index) => particles[index].Play();

    public void StopParticle(int index) => particles[index].Stop();

    public void PlayTween(int index) => tweens[index].Restart();

    protected override void OnCreate()
    {
        animator = Node.Get<Animator>()!;
        HideAllGadgets();
    }

    protected override void OnFrame()
    {
        timer -= Time.Delta;
        if (timer > 0)
            return;

        // The timer starts at 0, so the first state is drawn on the first frame and another one 3
        // to 8 seconds after each.
        animator.SetInt("State", Rng.Range(0, 100));
        timer = Rng.Range(3f, 8f);
    }
}
