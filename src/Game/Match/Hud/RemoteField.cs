/*
 * Reaches three fields of one component by name. Each name is looked up once, when the object is
 * built, and kept in a Link. Reads then run a compiled delegate, cached by field, while writes go
 * through reflection.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Morvane.GamePlay;

/// <summary>Three fields of another component, known by their names. One that is missing reads as zero and ignores writes.</summary>
public abstract class RemoteField<TValue, TScale, TMax>(
    Component targetScript, string fieldName, string fieldNameScale, string fieldNameMax)
    where TValue : struct
    where TScale : struct
    where TMax : struct
{
    private readonly Link<TValue> valueLink = new(targetScript, fieldName);
    private readonly Link<TScale> scaleLink = new(targetScript, fieldNameScale);
    private readonly Link<TMax> maxLink = new(targetScript, fieldNameMax);

    public TValue Value { get => valueLink.Read(); set => valueLink.Write(value); }

    public TScale ValueScale { get => scaleLink.Read(); set => scaleLink.Write(value); }

    public TMax ValueMax { get => maxLink.Read(); set => maxLink.Write(value); }

    private sealed class Link<T>
        where T : struct
    {
        // Compiled once a field: reflection would box every fighter's health in every frame.
        private static readonly ConcurrentDictionary<RuntimeFieldHandle, Func<Component, T>> Readers = new();

        private readonly Component target;
        private readonly FieldInfo? field;
        private readonly Func<Component, T>? reader;

        public Link(Component target, string name)
        {
            this.target = target;
            // The search starts at the target's runtime type. It doesn't return private fields
            // declared in a base class, so such a name counts as missing.
            field = target.GetType().GetField(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
            // T must match the field's type: an int field read as float makes the compilation
            // throw here, in the constructor, not at the first read.
            reader = field is null ? null : Readers.GetOrAdd(field.FieldHandle, static (_, field) => Compile(field), field);
        }

        /// <summary>
        /// Without a reader the call yields null, which becomes default: 0 for a number, false for
        /// a bool.
        /// </summary>
        public T Read() => reader?.Invoke(target) ?? default;

        /// <summary>
        /// SetValue takes an object, so each write boxes its value; reads don't.
        /// </summary>
        public void Write(T value) => field?.SetValue(target, value);

        private static Func<Component, T> Compile(FieldInfo field)
        {
            var component = Expression.Parameter(typeof(Component));
            // The delegate receives a plain Component, so it must be cast to the declaring type
            // before the field can be reached.
            var access = Expression.Field(Expression.Convert(component, field.DeclaringType!), field);
            return Expression.Lambda<Func<Component, T>>(access, component).Compile();
        }
    }
}

/// <summary>Somebody's health, whether it faces right, and its full health.</summary>
public sealed class RemoteIntHealth(Component targetScript, string fieldName, string fieldNameScale, string fieldNameMax = "maxHealth")
    : RemoteField<int, bool, int>(targetScript, fieldName, fieldNameScale, fieldNameMax);
