using Ostrel.Runtime.Configs;

namespace Ostrel.Runtime.Game.Rewards;

/// <summary>Applies one kind of choice record to the run.</summary>
public interface IGameResourceEventHandler
{
    bool CanExecute(BaseEventChooseData record);

    /// <summary>Does nothing for a record that cannot be applied.</summary>
    void Execute(BaseEventChooseData record);
}

/// <summary>A handler that sees only records of its own kind, and only those that can be applied.</summary>
public abstract class BaseGameResourceEventHandler<T> : IGameResourceEventHandler where T : BaseEventChooseData
{
    public bool CanExecute(BaseEventChooseData record) => record is T own && InternalCanExecute(own);

    public void Execute(BaseEventChooseData record)
    {
        if (CanExecute(record)) InternalExecute((T)record);
    }

    protected abstract void InternalExecute(T record);

    protected virtual bool InternalCanExecute(T record) => true;
}
