using System.Diagnostics.CodeAnalysis;

namespace Ostrel.Runtime.Utils.Factories;

/// <summary>
/// Makes the object that serves a data record, chosen by the record's exact class and injected by the container.
/// </summary>
public abstract class BaseDataToInstanceFactory<TData, TInstance>(Container container)
    where TData : class
    where TInstance : class
{
    protected abstract IReadOnlyDictionary<Type, Type> DataToInstanceMap { get; }

    public virtual bool TryCreate(TData data, [NotNullWhen(true)] out TInstance? instance)
    {
        var isServed = DataToInstanceMap.TryGetValue(data.GetType(), out var type) && type.IsAssignableTo(typeof(TInstance));
        instance = isServed ? (TInstance)container.Create(type!) : null;
        return isServed;
    }
}
