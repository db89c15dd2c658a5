global using Gleamhollow.Engine;
global using Omvik;
