namespace Ostrel.Runtime.Game.Conditions;

/// <summary>A condition that a designer describes. Its id is not stored, but follows from its fields.</summary>
public abstract class BaseStaticConditionData : IConditionData
{
    public string SystemId => field ??= GenerateSystemIdAfterDeserialize();

    protected abstract string GenerateSystemIdAfterDeserialize();
}
