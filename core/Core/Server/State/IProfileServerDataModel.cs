using Newtonsoft.Json;

namespace Qel.Core;

/// <summary>The part of the profile that the backend keeps. The application binds exactly one.</summary>
public interface IProfileServerDataModel
{
    JsonSerializerSettings SerializerSettings { get; }

    /// <summary>Fills the model from the live profile.</summary>
    void PrepareInfoForSend();

    /// <summary>Applies a received state text to the model and the live profile.</summary>
    void ParseInfoAfterReceive(string json);
}
