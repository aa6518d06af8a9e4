using System.Diagnostics.CodeAnalysis;

namespace Ostrel.Runtime.Utils.Factories;

/// <summary>An object that is handed its data record once it has been made.</summary>
public interface IInitializableWithData<in TData>
{
    void Initialize(TData data);
}

/// <summary>A factory that also hands each new object its record.</summary>
public abstract class BaseDataToInitializableInstanceFactory<TData, TInstance>(Container container)
    : BaseDataToInstanceFactory<TData, TInstance>(container)
    where TData : class
    where TInstance : class, IInitializableWithData<TData>
{
    public override bool TryCreate(TData data, [NotNullWhen(true)] out TInstance? instance)
    {
        if (!base.TryCreate(data, out instance)) return false;

        instance.Initialize(data);
        return true;
    }
}
