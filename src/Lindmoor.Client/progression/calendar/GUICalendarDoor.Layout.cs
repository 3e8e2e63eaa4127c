/*
 * Builds one door: its prints, the frame, today's marks, the day with its month, and a button
 * across the whole. Initialize sizes both prints to the entire view and shifts them against the
 * door's own position, so that the clipping leaves just the piece belonging to this door.
 */
namespace Lindmoor.Client;

partial class GUICalendarDoor
{
    private const float OpeningSeconds = 0.6f;
    private const float DaySeal = 58;

    private Sprite plainDoor = null!;
    private Picture picture = null!;
    private Label labelDay = null!;
    private Label labelMonth = null!;
    private Widget todayMark = null!;
    private Widget twinkles = null!;
    private Button button = null!;
    private Tween[] openingTweens = null!;

    protected override Widget Layout()
    {
        // Both tweens last equally long, so the door has faded out when it stands edge-on.
        // Initialize resets them, since the widget may be used again.
        openingTweens =
        [
            new RotationTween { To = new(0, 90, 0), Duration = OpeningSeconds },
            new AlphaTween
            {
                To = 0,
                Duration = OpeningSeconds,
                Ease = Ease.In,
            },
        ];
        // Without clipping, each door would show the whole picture. A door centred at (-350, 150)
        // has its prints at (350, -150), which is the view's centre.
        return new Widget { Clips = true }
            .With(
                plainDoor = new Sprite("calendar_door_plain"),
                picture = new Picture { KeepsProportions = false }.Hidden(),
                new Sprite("calendar_door_frame").Filling(),
                todayMark = new Sprite("calendar_today").Filling().Hidden(),
                twinkles = Flourish.Twinkles().Filling().Hidden(),
                Column(
                        Stack(
                            new Sprite("calendar_day").Sized(DaySeal),
                            labelDay = Theme.Heading().FontSized(24).At(0, 1)
                        ),
                        labelMonth = Theme.Outlined().FontSized(16).Hidden()
                    )
                    .Gap(0)
                    .Anchored(Anchor.Center),
                button = new Button { SoundKey = Theme.ClickSound }
                    .Calling(nameof(OnClickOpen))
                    .Filling()
                    .Named("Door")
            )
            .Animated(openingTweens);
    }
}
