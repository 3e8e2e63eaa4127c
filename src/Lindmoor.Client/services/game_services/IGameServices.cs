namespace Lindmoor.Client;

/// <summary>What the game asks of a platform's game service. Sign-ins answer in a later frame.</summary>
internal interface IGameServices
{
    bool IsAuthenticated { get; }

    /// <summary>Whether the platform's game services can be used here: 0 when they can, else the platform's reason.</summary>
    int Availability { get; }

    /// <summary>Without asking the player: succeeds only for one who has signed in before.</summary>
    void AuthenticateSilently(Action<bool> callback);

    void Authenticate(Action<bool> callback);

    void ShowAchievementsUI();
}
