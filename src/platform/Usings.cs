global using Branvik.Platform.Audio;
global using Branvik.Platform.Input;
global using Branvik.Platform.Particles;
global using Branvik.Platform.Physics;
global using Branvik.Platform.Services;
global using Branvik.Platform.Storage;
global using Branvik.Platform.Ui;
global using Branvik.Platform.Visuals;
