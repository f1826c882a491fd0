/*
 * Checks that the invoke helpers accept a null delegate, giving the default result for a function,
 * and otherwise pass the arguments on in order to each subscriber.
 */
using Vimbrel.Toolkit.Core;

namespace Vimbrel.Toolkit.Tests.Core;

public class InvocationTests
{
    [Fact]
    public void AnUnsetCallbackIsSkippedAndASetOneGetsItsArgumentsInOrder()
    {
        string heard = "";
        Action<int, int, int>? action = null;
        Func<int, int, int, int, int>? function = null;

        action.InvokeSafe(0, 0, 0);
        Assert.Equal(0, function.InvokeIfNotNull(1, 2, 3, 4));

        action += (a, b, c) => heard += $"{a}{b}{c}";
        action += (_, _, _) => heard += ";";
        // Gives each argument its own decimal place, so swapped arguments would change 1234.
        function = (a, b, c, d) => a * 1000 + b * 100 + c * 10 + d;
        action.InvokeSafe(1, 2, 3);
        action.InvokeIfNotNull(4, 5, 6);

        Assert.Equal("123;456;", heard);
        Assert.Equal(1234, function.InvokeIfNotNull(1, 2, 3, 4));
    }
}
