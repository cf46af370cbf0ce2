using Bustle.Desktop.Hosting;

namespace Bustle.Tests.Desktop;

/// <summary>What the window library says while it opens the window, as it said it on screens that had no OpenGL and on some that did.</summary>
public sealed class NoWindowTests
{
    [Theory]
    [InlineData("GLFW: Error: 65542 Description: GLX: GLX extension not found", true)]
    [InlineData("GLFW: Error: 65544 Description: WGL: Failed to set pixel format for dummy context: Invalid window handle. ", true)]
    [InlineData("GLFW: Error: 65543 Description: Requested OpenGL version 3.3, got version 2.1", true)]
    [InlineData("GLFW: Error: 65545 Description: GLX: Failed to find a suitable GLXFBConfig", true)]
    [InlineData("GLFW: Failed to initialize GLFW", true)]
    [InlineData("GLFW: Failed to initialize Window", true)]
    [InlineData("GLFW: Error: 65544 Description: X11: Failed to create input context", false)]
    [InlineData("GLFW: Error: 65548 Description: Wayland: The platform does not support setting the window position", false)]
    [InlineData("FILEIO: [app_icon.png] Failed to open file", false)]
    public void OnlyAContextThatCannotBeHadOrALibraryThatCannotStartMeansNoWindow(string message, bool none) =>
        Assert.Equal(none, NoWindow.IsSaidBy(message));
}
