namespace Lindmoor.Client;

/// <summary>
/// One offer on the target wheel. It grows, brightens and glows as it nears the wheel's middle, and the wheel settles
/// on the offer nearest to it when the player lets go.
/// </summary>
internal sealed class GUIGuildDonationTargetElement : View
{
    public const float RowHeight = 50;

    /// <summary>The lines between the entries stop short of the card's rounded corners.</summary>
    private const float BorderWidth = 170;

    /// <summary>Within this many world units of the middle it glows, once each time it arrives.</summary>
    private const float GlowDistance = 0.02f;

    /// <summary>Far from the middle an offer is all but clear; its amount shrinks no further than can be read.</summary>
    private const float SmallestScale = 0.7f;

    private static readonly Color baseBackground = new(250 / 255f, 234 / 255f, 198 / 255f, 150 / 255f);

    private Label labelValue = null!;
    private Sprite spriteCurrency = null!;
    private Sprite spriteBackground = null!;
    private Widget spriteBorderTop = null!;
    private Widget spriteBorderBottom = null!;
    private Sprite spriteGlow = null!;
    private AlphaTween tweenGlow = null!;
    private bool glowTriggered;

    public GuildManager.DonationTarget CurrentTarget { get; private set; } = null!;

    public void Initialize(GuildManager.DonationTarget target, bool isFirst)
    {
        CurrentTarget = target;
        labelValue.Text = Texts.Number(target.TargetAmount);
        spriteCurrency.Key =
            target.TargetType == "money" ? AtlasManager.MoneySymbolName : AtlasManager.DiamondSymbolName;
        spriteBorderTop.Visible = isFirst;
    }

    /// <summary>How far it stands from the wheel's middle, upright, in world units.</summary>
    public float DistanceTo(Widget marker) => MathF.Abs(WorldCenter.Y - marker.WorldCenter.Y);

    /// <summary>The same, in any direction.</summary>
    public float StraightDistanceTo(Widget marker) => Vector3.Distance(WorldCenter, marker.WorldCenter);

    /// <summary>Its look at a distance from the middle: full size, white and opaque there, faint farther out.</summary>
    public void Follow(float distance)
    {
        if (10 * distance < 10 * GlowDistance && !glowTriggered)
        {
            spriteGlow.Visible = true;
            tweenGlow.Enabled = true;
            tweenGlow.Reset();
            tweenGlow.PlayForward();
            glowTriggered = true;
        }
        else if (10 * distance > 10 * GlowDistance)
        {
            glowTriggered = false;
            spriteGlow.Visible = false;
        }

        var scale = Math.Clamp(1 - 1.25f * distance, SmallestScale, 1);
        labelValue.Node.LocalScale = new(scale, scale, 1);
        var t = Math.Clamp(1 - 10 * distance, 0, 1);
        spriteBackground.Color = new(
            baseBackground.R + t * (1 - baseBackground.R),
            baseBackground.G + t * (1 - baseBackground.G),
            baseBackground.B + t * (1 - baseBackground.B),
            baseBackground.A + t * (1 - baseBackground.A)
        );
        Alpha = 1 - 5 * distance;
    }

    protected override Widget Layout()
    {
        spriteGlow = new Sprite("glow") { Stretches = true }
            .Filling()
            .Hidden();
        tweenGlow = spriteGlow.Node.Add(
            new AlphaTween
            {
                From = 1,
                To = 0,
                Duration = 0.6f,
            }
        );
        tweenGlow.Enabled = false;
        return Stack(
                spriteGlow,
                spriteBackground = Theme.Card().Filling(),
                spriteBorderTop = Theme.Divider().Wide(BorderWidth).Anchored(Anchor.Top),
                spriteBorderBottom = Theme.Divider().Wide(BorderWidth).Anchored(Anchor.Bottom),
                Row(spriteCurrency = Theme.Icon(null, 32), labelValue = Theme.Heading().Lines(1)).Gap(8)
            )
            .Sized(190, RowHeight);
    }
}
