/*
 * Checks that OpenGlSurface tells software rendering from a graphics card by the renderer's name
 * alone.
 */
using Desktop.Window;

namespace UnitTests.DesktopTests;

public sealed class OpenGlSurfaceTests
{
    /// <summary>
    /// Mesa occurs on both sides, so that word cannot decide; an empty name counts as hardware.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("Mesa X11 (softpipe)", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("", false)]
    public void OpenGlWithoutAGraphicsCardIsKnownByItsRenderer(string renderer, bool isSoftware) =>
        Assert.Equal(isSoftware, OpenGlSurface.IsSoftwareRenderer(renderer));
}
