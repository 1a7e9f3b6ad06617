/*
 * Checks that a call found in compiled code by its caller and offset is traced to the same file
 * and line that the compiler passes to the callee through CallerLineNumber.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tithe.Tests;

public sealed class CodeLinesTests
{
    [Fact]
    public void ACallInCompiledCodeIsFoundAtItsFileAndLine()
    {
        var mark = typeof(CodeLinesTests).GetMethod(nameof(Mark), BindingFlags.NonPublic | BindingFlags.Static)!;
        var calls = ConstantCalls.In(typeof(CodeLinesTests), new HashSet<MethodBase> { mark }, withBases: false);

        Assert.Equal(
            Marks().Select(line => $"CodeLinesTests.cs:{line}"),
            calls.Select(call => CodeLines.Of(call.Caller, call.Offset))
        );
    }

    private static List<int> Marks()
    {
        var lines = new List<int>();
        // Each call needs a line of its own, or the two could not be told apart.
        lines.Add(Mark());
        lines.Add(Mark());
        return lines;
    }

    private static int Mark([CallerLineNumber] int line = 0) => line;
}
