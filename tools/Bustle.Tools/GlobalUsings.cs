global using Bustle.Engine.Controls;
global using Bustle.Engine.Runtime;
global using Bustle.Engine.Scene;
global using Bustle.Engine.Storage;
global using Bustle.Game.Framework.UI;
global using Bustle.Tools.Play;
