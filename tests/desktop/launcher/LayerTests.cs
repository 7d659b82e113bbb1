using Ringway.Content;
using Ringway.Game;

namespace Ringway.Desktop.Tests;

public sealed class LayerTests
{
    /// <summary>Libraries reach a project by way of those it references, so only the compiled code shows which of them it names.</summary>
    [Theory]
    [InlineData(typeof(World), "Jitter2")]
    [InlineData(typeof(KxGameManager), "Ringway.Engine")]
    [InlineData(typeof(DesktopHost), "Ringway.Engine SDL3-CS Silk SkiaSharp")]
    [InlineData(typeof(GameContent), "Ringway.Engine Ringway.Game NVorbis SkiaSharp Svg Tomlyn")]
    public void A_layer_names_only_what_lies_under_it(Type member, string allowed)
    {
        string[] prefixes = ["System", .. allowed.Split(' ')];
        Assert.All(member.Assembly.GetReferencedAssemblies(), used => Assert.Contains(prefixes, used.Name!.StartsWith));
    }
}
