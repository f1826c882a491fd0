/*
 * Tests whole families of extension methods by reflection, working out the expected result from
 * the letters in each method's name. Family selects methods by a name pattern and by whether they
 * extend a value or a class, and turns the letters into component indices. Value builds receivers
 * counting up from 1 and arguments counting up from 50, Member.Call invokes the method, and Parts
 * flattens the result for comparison. A new method that fits a pattern is picked up without a new
 * test, so its name has to describe what it does.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Vimbrel.Toolkit.SceneObjects;

namespace Vimbrel.Toolkit.Tests.SceneObjects;

public sealed class ComponentFamilyTests : SceneTest
{
    /// <summary>
    /// Only these classes are searched; a further class of helpers must be added here to be
    /// covered.
    /// </summary>
    private static readonly Type[] Classes =
    [
        typeof(VectorExtensions), typeof(RotationExtensions), typeof(ColorExtensions), typeof(Color32Extensions),
        typeof(TransformExtensions), typeof(RectTransformExtensions), typeof(CameraExtensions),
        typeof(GraphicExtensions),
    ];

    /// <summary>A verb, and what it makes of a named component's old value and the argument.</summary>
    public static TheoryData<string, int, int> Verbs => new()
    {
        { "With|Set", 0, 1 }, { "Add|Offset", 1, 1 }, { "WithNegate|Invert", -1, 0 }, { "Zero", 0, 0 },
    };

    /// <summary>
    /// Each row gives factors for the old value and the argument. A method WithY on (1, 2, 3)
    /// yields 0 * 2 + 1 * 50, so (1, 50, 3). AddXZ yields 1 + 50 and 3 + 51, so (51, 2, 54).
    /// </summary>
    [Theory]
    [MemberData(nameof(Verbs))]
    public void AValueChangesInJustTheComponentsThatTheNameSpells(string verbs, int timesOld, int timesArgument) =>
        Assert.All(Family($"^(?:{verbs})([XYZWRGBA]+)$", valueReceiver: true), member =>
        {
            object receiver = Value(member.Receiver, 1);
            float[] expected = Changed(receiver, member.Axes, (old, given) => timesOld * old + timesArgument * given);

            Assert.Equal(expected, Parts(member.Call(receiver)!));
        });

    /// <summary>
    /// The receiver is (1, 2, 3), so component i holds i + 1 and GetZX must return (3, 1).
    /// </summary>
    [Fact]
    public void ASwizzleReadsInTheOrderOfItsName() => Assert.All(Family("^Get([XYZ]+)$", valueReceiver: true), member =>
        Assert.Equal(member.Axes.Select(axis => axis + 1f), Parts(member.Call(Value(member.Receiver, 1))!)));

    [Fact]
    public void AnInsertedComponentPushesTheRestAlong() =>
        Assert.All(Family("^Insert([XYZW])$", valueReceiver: true), member =>
        {
            object receiver = Value(member.Receiver, 1);
            var expected = Parts(receiver).ToList();
            // InsertY on (1, 2) gives (1, 50, 2).
            expected.Insert(member.Axes[0], 50);

            Assert.Equal(expected, Parts(member.Call(receiver)!));
        });

    [Fact]
    public void ASetterChangesJustTheNamedComponentsOfTheNamedProperty()
    {
        // Maps the words used in method names to property names where the two differ; other names
        // are looked up unchanged.
        var aliases = new Dictionary<string, string>
        {
            [""] = "Position", ["Local"] = "LocalPosition", ["Scale"] = "LocalScale",
            ["BackgroundColor"] = "Background",
        };
        // The part before the letters matches as little as possible, so the whole run of component
        // letters at the end goes to the axes. Camera rectangles are left to the next test.
        var setters = Family("^(?:Set|Offset|Inc)(?<of>(?!Rect|PixelRect|PivotOnly).*?)([XYZRGBA]+)$", false);
        Assert.All(setters, member =>
        {
            var parent = Make("parent", at: new Vector3(7, 8, 9));
            // A moved and turned parent makes local and world positions differ, so a setter that
            // writes the wrong one is caught.
            parent.Transform.Rotate(Vector3.Up, 90);
            var rect = RectTransform.Create("target", parent);
            object target = member.Receiver == typeof(Camera) ? rect.SceneObject.Add<Camera>()
                : member.Receiver == typeof(Graphic) ? rect.SceneObject.Add<Image>()
                : rect;
            // On a RectTransform receiver the word Position means AnchoredPosition; on other
            // receivers it is the property of that name.
            var property = member.Receiver.GetProperty(
                member is { Of: "Position" } && member.Receiver == typeof(RectTransform)
                    ? "AnchoredPosition"
                    : aliases.GetValueOrDefault(member.Of, member.Of))!;
            object before = Value(property.PropertyType, 1);
            property.SetValue(target, before);
            // Set replaces the old value, while Offset and Inc add to it.
            int timesOld = member.Method.Name.StartsWith("Set") ? 0 : 1;

            member.Call(target);

            // Rounding absorbs the small errors of going through the turned parent.
            Assert.Equal(
                Changed(before, member.Axes, (old, given) => timesOld * old + given),
                Parts(property.GetValue(target)!).Select(part => MathF.Round(part, 2)));
        });
    }

    /// <summary>
    /// Each camera setter needs a With method of the same ending and argument type in
    /// RectExtensions, which serves as the model. The expected rectangle must be computed before
    /// the call, because Current reads the live camera.
    /// </summary>
    [Fact]
    public void ACameraRectangleChangesAsAPlainOneDoes() =>
        Assert.All(Family("^Set(Pixel)?Rect(?<of>.+)$", valueReceiver: false), member =>
        {
            var camera = Make("camera").Add(new Camera { Viewport = new Rect(0.1f, 0.2f, 0.3f, 0.4f) });
            Rect Current() => member.Method.Name.Contains("Pixel") ? camera.PixelRect : camera.Viewport;
            var argument = member.Method.GetParameters()[1].ParameterType;
            var plain = typeof(RectExtensions).GetMethod($"With{member.Of}", [typeof(Rect), argument])!;
            var expected = (Rect)plain.Invoke(null, [Current(), Value(argument, 50)])!;

            member.Call(camera);

            Near(expected, Current());
        });

    /// <summary>
    /// For class receivers the second parameter is inspected, so a matching method must have one;
    /// those taking a whole Color are left out.
    /// </summary>
    private static List<Member> Family(string pattern, bool valueReceiver)
    {
        // In .NET unnamed groups are numbered before named ones, so group 1 is the component
        // letters even when the named group stands first. Taking the index modulo 4 maps R, G, B
        // and A to the same places as X, Y, Z and W.
        List<Member> family =
        [
            .. from method in Classes.SelectMany(type => type.GetMethods())
               let match = Regex.Match(method.Name, pattern)
               where match.Success && method.GetParameters() is [var first, ..] all
                   && first.ParameterType.IsValueType == valueReceiver
                   && (valueReceiver || all[1].ParameterType != typeof(Color))
               select new Member(
                   method, match.Groups["of"].Value, [.. match.Groups[1].Value.Select(c => "XYZWRGBA".IndexOf(c) % 4)]),
        ];
        // Without this check a pattern that matches nothing would let its test pass.
        Assert.NotEmpty(family);
        return family;
    }

    /// <summary>
    /// An argument belongs to a component by its place in the method's name: for XZ, X gets 50 and
    /// Z gets 51.
    /// </summary>
    private static float[] Changed(object value, int[] axes, Func<float, float, float> change) =>
        [.. Parts(value).Select((old, i) => axes.Contains(i) ? change(old, 50 + Array.IndexOf(axes, i)) : old)];

    /// <summary>A number, or a vector whose components count up from it.</summary>
    private static object Value(Type type, int first) => type.IsPrimitive
        ? Convert.ChangeType(first, type)
        : Activator.CreateInstance(type, [.. Fields(type).Select((part, i) => Value(part.FieldType, first + i))])!;

    private static float[] Parts(object value) =>
        [.. Fields(value.GetType()).Select(part => Convert.ToSingle(part.GetValue(value)))];

    /// <summary>
    /// Private instance fields are included, so components count however they are stored, and
    /// static ones are not. Value passes its parts in this order, so a type's constructor must take
    /// them in the order of its fields.
    /// </summary>
    private static FieldInfo[] Fields(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);

    /// <summary>
    /// Separate numbers receive 50, 51 and so on, and a single vector receives the same numbers as
    /// its components, so both forms of a method share one expectation.
    /// </summary>
    private sealed record Member(MethodInfo Method, string Of, int[] Axes)
    {
        public Type Receiver => Method.GetParameters()[0].ParameterType;

        /// <summary>The arguments, or the components of the only one, count up from 50.</summary>
        public object? Call(object receiver) => Method.Invoke(
            null, [receiver, .. Method.GetParameters().Skip(1).Select((p, i) => Value(p.ParameterType, 50 + i))]);
    }
}
