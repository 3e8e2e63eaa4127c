using Lindmoor.Client.Util.Services;

namespace Lindmoor.Client.Util.Languages;

internal interface ITranslatedTextService : IService
{
    /// <summary>Raised with the node of a text that was just created.</summary>
    event Action<Node> SpawnedTextEvent;
}
