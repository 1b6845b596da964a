global using Branvik.Content.Kit;
global using Branvik.Content.Models;
global using Branvik.Game;
global using Branvik.Platform.Animation;
global using Branvik.Platform.Physics;
global using Branvik.Platform.Visuals;
global using Branvik.Platform;
