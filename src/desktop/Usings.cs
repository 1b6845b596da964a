global using Branvik.Content;
global using Branvik.Game;
global using Branvik.Platform.Input;
global using Branvik.Platform.Physics;
global using Branvik.Platform.Ui;
global using Branvik.Platform.Visuals;
global using Branvik.Platform;
