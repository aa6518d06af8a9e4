namespace Qel.Core;

/// <summary>The actions of admin commands. The framework itself carries out only <see cref="SET_STATE"/>.</summary>
public static class AdminCommandsTypes
{
    public const string ADD_RESOURCE = "ADD_RESOURCE";
    public const string REMOVE_RESOURCE = "REMOVE_RESOURCE";
    public const string SET_STATE = "SET_STATE";
}
