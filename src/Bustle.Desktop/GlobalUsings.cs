global using Bustle.Engine.Controls;
global using Bustle.Engine.Rendering;
global using Bustle.Engine.Runtime;
global using Bustle.Engine.Scene;
global using Raylib_cs;
global using Color = Bustle.Engine.Rendering.Color;
global using Image = Bustle.Engine.Controls.Image;
