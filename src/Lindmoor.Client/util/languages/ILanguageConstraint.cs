using Lindmoor.Client.Util.Services;

namespace Lindmoor.Client.Util.Languages;

/// <summary>A service that has a say in which languages are supported.</summary>
internal interface ILanguageConstraint : IService
{
    /// <summary>Answers once, now or in a later frame.</summary>
    void GetValidLanguages(Action<IEnumerable<DeviceLanguage>> onCompletion);
}
