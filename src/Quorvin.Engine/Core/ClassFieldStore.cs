using System.Collections.Concurrent;

namespace Quorvin.Engine.Core;

/// <summary>
/// The game's class-level (static) fields, kept by the runtime: one set per class, made on first use with the values
/// its initialisers give. They last across scene loads, and each runtime (a new process, or each test) has its own.
/// </summary>
public sealed class ClassFieldStore
{
    private readonly ConcurrentDictionary<Type, object> byClass = new();

    /// <summary>The set of fields of type T; T is private to the class whose fields it holds.</summary>
    public T Of<T>() where T : class, new() => (T)byClass.GetOrAdd(typeof(T), static _ => new T());
}
