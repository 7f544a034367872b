global using Kivet.Engine;
global using Kivet.Game.Clock;
global using Kivet.Game.Data;
global using Kivet.Game.Framework;
global using Kivet.Game.Hub;
global using Kivet.Game.Save;
