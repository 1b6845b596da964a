global using Branvik.Platform;
global using Branvik.Platform.Physics;
global using Branvik.Platform.Visuals;
global using Branvik.Platform.Animation;
