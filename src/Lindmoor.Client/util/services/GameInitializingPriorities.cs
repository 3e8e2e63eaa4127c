namespace Lindmoor.Client.Util.Services;

/// <summary>Services start in order of these values, lowest first.</summary>
internal enum GameInitializingPriorities
{
    LanguageService = int.MinValue,
    LocalizationService = int.MinValue + 1,
    SavegameService = -2200,
    SaveLoadService = -2100,
    SavegameOther = -2050,
    ConfigService = -2001,
    SerializationService = -2000,
    PreInitialization = -1000,
    NormalInitialization = 0,
    DelayedInitialization = 1000,
    PostInitialization = 2000,
    OfflineTimeSimulation = 99999999,
}
