/*
 * Guards against static state that leaks from one run of the game into the next, by reflection
 * over the game's assembly, so a new type is covered without being listed. MutableStatics finds
 * the fields that can be assigned; the first test spoils them through AnotherValue, starts a run
 * and names those that kept the spoilt value. The second test looks at read-only fields and
 * properties without a setter, whose collections could still be changed. IsWritable decides that,
 * and the third test pins its answers.
 */
using System.Collections;
using System.Collections.Frozen;
using System.Collections.Immutable;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace Mirpel.Game.Tests;

public sealed class RunWideStateTests
{
    /// <summary>
    /// DeclaredOnly gives each type its own fields alone, so an inherited field is not listed
    /// twice.
    /// </summary>
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void A_new_run_resets_every_static_that_the_game_can_change()
    {
        // A reset is announced by a static constructor, which may be that of a base class.
        var fields = MutableStatics();
        foreach (var type in fields.SelectMany(field => new[] { field.DeclaringType!, field.DeclaringType!.BaseType! }))
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        // Without a known field in the list, a scan that found nothing would let the test pass.
        Assert.Contains(typeof(Commondata).GetField(nameof(Commondata.pause)), fields);
        // This run brings the fields to their fresh values, from which the spoilt ones are then
        // made to differ.
        new HeadlessRun().Dispose();
        var fresh = fields.ToDictionary(field => field, field => field.GetValue(null));
        var spoilt = fields.ToDictionary(field => field, field => AnotherValue(field.FieldType, fresh[field]));

        foreach (var field in fields) field.SetValue(null, spoilt[field]);
        new HeadlessRun().Dispose();

        // Looks for the spoilt value itself, since a reset may build a new object that does not
        // equal the fresh one.
        var leftOver = fields.FindAll(field => Equals(field.GetValue(null), spoilt[field]));
        // Put back before the assertion, so that a failure here does not spoil the tests that run
        // later.
        foreach (var field in leftOver) field.SetValue(null, fresh[field]);
        Assert.True(leftOver.Count == 0, string.Join('\n', leftOver.Select(field => $"{field.DeclaringType}.{field.Name}")));
    }

    [Fact]
    public void No_public_static_collection_that_a_new_run_keeps_can_be_written()
    {
        // A read-only field or a property without a setter escapes the reset above, yet the collection that it holds
        // does not: a table must be read-only, and a current-run value a field that the run resets.
        List<string> writable =
        [
            .. from type in typeof(MirpelGame).Assembly.GetTypes()
               where !type.ContainsGenericParameters
               from member in type.GetMembers(BindingFlags.Static | BindingFlags.Public | BindingFlags.DeclaredOnly)
               let field = member switch
               {
                   FieldInfo { IsInitOnly: true } readOnly => readOnly,
                   // A property without a setter keeps its value in a read-only field of its own.
                   PropertyInfo { CanWrite: false } property => type.GetField($"<{property.Name}>k__BackingField", Statics),
                   _ => null,
               }
               where field is not null && IsWritable(field.GetValue(null))
               select $"{type.Name}.{member.Name}",
        ];

        Assert.True(writable.Count == 0, string.Join('\n', writable));
    }

    [Fact]
    public void A_collection_is_writable_unless_it_is_read_only()
    {
        // The hash set is the case that only the generic interface reveals, as it does not
        // implement IList.
        Assert.All<object>([new int[1], new List<int>(), new Dictionary<int, int>(), new HashSet<string>(), new Node[2]],
            collection => Assert.True(IsWritable(collection)));
        Assert.All<object?>([ImmutableArray.Create(1), new List<int>().AsReadOnly(), FrozenSet.Create(1), "text", null],
            collection => Assert.False(IsWritable(collection)));
    }

    /// <summary>
    /// An array calls itself read-only through ICollection&lt;T&gt;, so the IList test has to catch
    /// it. A HashSet has only the generic interface, whose IsReadOnly is read by reflection. Null
    /// counts as not writable.
    /// </summary>
    static bool IsWritable(object? value) =>
        value is IList { IsReadOnly: false } or IDictionary { IsReadOnly: false }
        || (value is not null and not string && value.GetType().GetInterfaces().Any(face =>
            face.IsGenericType && face.GetGenericTypeDefinition() == typeof(ICollection<>)
            && face.GetProperty(nameof(ICollection<int>.IsReadOnly))!.GetValue(value) is false));

    // Base types bring in the closed forms of generic ones. The compiler keeps its lambdas in statics of "<>" classes.
    static List<FieldInfo> MutableStatics() =>
    [
        .. from type in typeof(MirpelGame).Assembly.GetTypes().SelectMany(type => new[] { type, type.BaseType }).Distinct()
           where type?.Assembly == typeof(MirpelGame).Assembly && !type.ContainsGenericParameters
           where !type.Name.StartsWith('<') && !type.IsSubclassOf(typeof(JsonSerializerContext))
           from field in type.GetFields(Statics)
           where !field.IsInitOnly && !field.IsLiteral
           select field,
    ];

    static object AnotherValue(Type type, object? value)
    {
        // A nullable type is handled as its inner type, so an int? gets 77 rather than null.
        type = Nullable.GetUnderlyingType(type) ?? type;
        // Gives the opposite of the current value, and true for null.
        if (type == typeof(bool)) return value is not true;
        if (type == typeof(string)) return "left over";
        if (type.IsEnum) return Enum.ToObject(type, 77);
        if (type.IsPrimitive) return Convert.ChangeType(77, type);
        // A new array of 77 elements; arrays compare by reference, so it differs from the fresh
        // one whatever that holds.
        if (type.IsArray) return Array.CreateInstanceFromArrayType(type, 77);
        if (type.IsSubclassOf(typeof(Delegate))) return IdleDelegate(type);

        // Made without running a constructor, so any class will do and nothing else is touched.
        var other = RuntimeHelpers.GetUninitializedObject(type);
        // An all-zero struct could equal the fresh value, so its first field gets another value
        // too, by the same rules.
        if (type.IsValueType && type.GetFields(BindingFlags.Instance | BindingFlags.Public
            | BindingFlags.NonPublic)[0] is var part)
            part.SetValue(other, AnotherValue(part.FieldType, null));
        return other;
    }

    /// <summary>
    /// Builds a delegate of any signature that ignores its arguments and returns the default, so
    /// even if it were called it would do nothing.
    /// </summary>
    static Delegate IdleDelegate(Type type)
    {
        var invoke = type.GetMethod("Invoke")!;
        var parameters = invoke.GetParameters().Select(parameter => Expression.Parameter(parameter.ParameterType));
        return Expression.Lambda(type, Expression.Default(invoke.ReturnType), parameters).Compile();
    }
}
