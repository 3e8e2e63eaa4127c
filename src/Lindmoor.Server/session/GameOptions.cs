using System.Text.Json.Serialization;

namespace Lindmoor.Server;

/// <summary>The switches that follow the player from one device to the next.</summary>
public sealed record GameOptions(
    [property: JsonPropertyName("change_field")] bool ChangeField,
    [property: JsonPropertyName("instant_finish_all")] bool InstantFinishAll,
    [property: JsonPropertyName("show_activeStoryQuests")] bool ShowActiveStoryQuests,
    [property: JsonPropertyName("personalizedAds")] bool PersonalizedAds,
    [property: JsonPropertyName("show_winterskin")] bool ShowWinter,
    [property: JsonPropertyName("allow_camera_rotation")] bool AllowCameraRotation
);
