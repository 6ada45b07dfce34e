global using Pipfleet.Engine.Audio;
global using Pipfleet.Engine.Content;
global using Pipfleet.Engine.Diagnostics;
global using Pipfleet.Engine.Maths;
global using Pipfleet.Engine.Scenes;
global using Pipfleet.Engine.Tiles;
global using Pipfleet.Engine.Timing;
global using Pipfleet.Engine.Tweening;
