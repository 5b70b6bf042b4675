/*
 * Copies one component's state onto another of the same type through reflection, and logs lists on
 * one line. The copy is shallow: objects held by reference end up shared by both components.
 */
using System.Reflection;

namespace Mirelo.Game;

/// <summary>Two developer utilities: a member-wise component copy and a list dump.</summary>
public static class QUtils
{
    /// <summary>
    /// DeclaredOnly yields a type's own members, so the walk up the base types meets private base
    /// fields too, each at its own level.
    /// </summary>
    const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static T? GetCopyOf<T>(T comp, T other, bool onlyValueTypes) where T : Component
    {
        // The types must match exactly; a derived type is refused as well.
        if (comp.GetType() != other.GetType())
        {
            Log.Error($"The type \"{comp.GetType()}\" of \"{comp}\" does not match the type \"{other.GetType()}\" of \"{other}\"!");
            return null;
        }

        // Of the base class only what a component shows of itself: the engine's bookkeeping stays with each one.
        comp.Enabled = other.Enabled;
        (comp.Owner.Name, comp.Owner.Tag) = (other.Owner.Name, other.Owner.Tag);
        for (var type = comp.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            foreach (var property in type.GetProperties(Members).Where(property => property.CanWrite))
                TryCopy(property);
            // Fields follow properties, so a value that a setter altered is overwritten with the
            // other's.
            foreach (var field in type.GetFields(Members).Where(field => IsWanted(field.GetValue(other))))
                field.SetValue(comp, field.GetValue(other));
        }
        return comp;

        // Judges the value, not the declared type. Null is neither, so with onlyValueTypes a null
        // string is not copied.
        bool IsWanted(object? value) => !onlyValueTypes || value is ValueType or string;

        void TryCopy(PropertyInfo property)
        {
            try
            {
                // An indexer fails here for want of arguments, and a property without a getter
                // with an ArgumentException.
                var value = property.GetValue(other);
                if (IsWanted(value))
                    property.SetValue(comp, value);
            }
            catch (Exception error) when (error is TargetInvocationException or TargetParameterCountException or ArgumentException)
            {
                // A property that refuses is skipped.
            }
        }
    }

    /// <summary>
    /// The items 1 and 2 give "1, 2, ", with the separator left at the end.
    /// </summary>
    public static void PrintListObjects<T>(IEnumerable<T> list) => Log.Info(string.Concat(list.Select(item => $"{item}, ")));
}
