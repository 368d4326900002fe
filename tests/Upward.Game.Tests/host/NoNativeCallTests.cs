using System.Reflection;
using Upward.Game.Host;

namespace Upward.Game.Tests.Host;

/// <summary>The game library is managed code alone: its native file calls are the App's (Upward.Native).</summary>
public class NoNativeCallTests
{
    [Fact]
    public void The_game_library_declares_no_native_call()
    {
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        var native = typeof(GameHost).Assembly.GetTypes()
            .SelectMany(t => t.GetMethods(all))
            .Where(m => m.Attributes.HasFlag(MethodAttributes.PinvokeImpl))
            .Select(m => $"{m.DeclaringType!.FullName}.{m.Name}")
            .Order(StringComparer.Ordinal);
        Assert.Empty(native);
    }
}
