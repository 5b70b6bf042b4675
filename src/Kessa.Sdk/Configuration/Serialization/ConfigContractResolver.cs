/*
 * Builds the contracts by which Newtonsoft.Json reads and writes records. For an object type the
 * library asks GetSerializableMembers for the members, then CreateProperty for the settings of
 * each one, where converters that limit the allowed types and the rules for records are added.
 * ConfigSerializerSettings shares one instance and the base class caches its contracts, so a
 * decision made here holds for later reads and writes too.
 */
using System.Collections;
using System.Reflection;
using Engine;
using Kessa.Sdk.Foundation;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Kessa.Sdk.Configuration;

/// <summary>Tells the JSON library which members of a record to use, and how.</summary>
public sealed class ConfigContractResolver : DefaultContractResolver
{
    /// <summary>
    /// A member with one of these attributes keeps the access and creation handling that the
    /// library derives from them.
    /// </summary>
    static readonly Type[] LibraryMarks =
        [typeof(JsonPropertyAttribute), typeof(JsonRequiredAttribute), typeof(JsonIgnoreAttribute)];

    protected override List<MemberInfo> GetSerializableMembers(Type objectType)
    {
        try
        {
            return PropertyScanner.GetMemberInfos(objectType).FindAll(member => IsSupported(member, objectType));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            // The record is then treated as having no members.
            return [];
        }
    }

    protected override JsonContract CreateContract(Type objectType)
    {
        var contract = base.CreateContract(objectType);
        if (objectType.IsAssignableTo(typeof(ISerializationCallbacks)))
        {
            // Added after the base call, so methods marked with the library's own callback
            // attributes run first.
            contract.OnSerializingCallbacks.Add((record, _) => ((ISerializationCallbacks)record).BeforeWrite());
            contract.OnDeserializedCallbacks.Add((record, _) => ((ISerializationCallbacks)record).AfterRead());
        }
        return contract;
    }

    // Records are read a few times a launch: plain reflection is done before generated code would be compiled.
    protected override IValueProvider CreateMemberValueProvider(MemberInfo member) => new ReflectionValueProvider(member);

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        try
        {
            var property = base.CreateProperty(member, memberSerialization);
            // Done before the check for library marks, so marked members are restricted too.
            RestrictKinds(property, member);
            if (!LibraryMarks.Any(member.IsDefined))
                ApplyRecordRules(property);
            return property;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return base.CreateProperty(member, memberSerialization);
        }
    }

    static bool IsSupported(MemberInfo member, Type recordType)
    {
        if (PropertyScanner.FindMark<ByReferenceAttribute>(member) is not null)
            return false;
        if (((member as FieldInfo)?.FieldType ?? (member as PropertyInfo)?.PropertyType) is { } memberType)
            return SerializationExtensions.IsTypeSupported(memberType);

        Log.Error($"Member {member.Name} in type {recordType.Name} has no type. This is unexpected and may cause issues.");
        return false;
    }

    static void ApplyRecordRules(JsonProperty property)
    {
        var type = property.PropertyType!;
        // The JSON's entries take the place of the default ones: a default of {"a":1} read with
        // {"b":2} holds only b.
        if (FindInterface(type, typeof(IDictionary<,>)) is not null || FindInterface(type, typeof(ISet<>)) is not null)
            property.ObjectCreationHandling = ObjectCreationHandling.Replace;
        // The base call closes members whose accessors are not public. The scanner has already
        // chosen this one, so it is opened both ways.
        property.Readable = true;
        property.Writable = true;
    }

    static void RestrictKinds(JsonProperty property, MemberInfo member)
    {
        var type = property.PropertyType!;
        // Dictionaries are asked first, because they are also sequences, of key-value pairs; only
        // their values are restricted. A string counts as a sequence of char, which is sealed and
        // gets no converter.
        var itemType = FindInterface(type, typeof(IDictionary<,>))?.GetGenericArguments()[1]
            ?? FindInterface(type, typeof(IEnumerable<>))?.GetGenericArguments()[0];
        // A converter that the member's own attributes have set is kept.
        if (itemType is null)
            property.Converter ??= KindConverterFor(type, member);
        else
            property.ItemConverter ??= KindConverterFor(itemType, member);
    }

    static JsonConverter? KindConverterFor(Type type, MemberInfo member)
    {
        // Without a KindOf mark, null leaves the member to the converters in the serializer's
        // settings.
        if (type == typeof(Type))
            return PropertyScanner.FindMark<KindOfAttribute>(member) is { } kind ? new TypeJsonConverter(kind.BaseType) : null;

        // A sealed type has no subtypes to choose from, a collection is handled through its items,
        // and a type with its own converter keeps it.
        var mayHaveKinds = !type.IsSealed && !type.IsAssignableTo(typeof(IEnumerable))
            && !type.IsDefined(typeof(JsonConverterAttribute));
        return mayHaveKinds && TypeIndex.Current.Assemblies.Contains(type.Assembly) ? new KindConverter(type) : null;
    }

    /// <summary>
    /// GetInterfaces leaves out the type itself, so it is put in front; otherwise a member declared
    /// as IDictionary&lt;,&gt; would be missed.
    /// </summary>
    static Type? FindInterface(Type type, Type openInterface) =>
        type.GetInterfaces().Prepend(type).FirstOrDefault(candidate => candidate.IsConstructedFrom(openInterface));
}
