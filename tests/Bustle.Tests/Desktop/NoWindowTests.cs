using Bustle.Desktop.Hosting;

namespace Bustle.Tests.Desktop;

/// <summary>
/// What the window library says while it opens the window, as it said it on screens that had no OpenGL, on displays that
/// took no more clients or were not there, on Linux and under Wine, and on some screens that had a window all the same.
/// </summary>
public sealed class NoWindowTests
{
    private const string NoOpenGL = NoWindow.NoOpenGL;
    private const string Unreachable = NoWindow.Unreachable;

    [Theory]
    [InlineData("GLFW: Error: 65542 Description: GLX: GLX extension not found", NoOpenGL)]
    [InlineData("GLFW: Error: 65544 Description: WGL: Failed to set pixel format for dummy context: Invalid window handle. ", NoOpenGL)]
    [InlineData("GLFW: Error: 65543 Description: Requested OpenGL version 3.3, got version 2.1", NoOpenGL)]
    [InlineData("GLFW: Error: 65545 Description: GLX: Failed to find a suitable GLXFBConfig", NoOpenGL)]
    [InlineData("GLFW: Failed to initialize Window", NoOpenGL)]
    [InlineData("GLFW: Error: 65550 Description: X11: Failed to open display :57", Unreachable)]
    [InlineData("GLFW: Error: 65550 Description: X11: The DISPLAY environment variable is missing", Unreachable)]
    [InlineData("GLFW: Error: 65544 Description: Win32: Failed to create helper window: Success. ", Unreachable)]
    [InlineData("GLFW: Failed to initialize GLFW", Unreachable)]
    [InlineData("GLFW: Error: 65544 Description: X11: Failed to create input context", null)]
    [InlineData("GLFW: Error: 65548 Description: Wayland: The platform does not support setting the window position", null)]
    [InlineData("FILEIO: [app_icon.png] Failed to open file", null)]
    public void EachLineThatMeansNoWindowSaysWhy(string message, string? reason) =>
        Assert.Equal(reason, NoWindow.ReasonIn(message));
}
