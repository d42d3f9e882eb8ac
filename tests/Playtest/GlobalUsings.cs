global using Tessaran.Desktop;
