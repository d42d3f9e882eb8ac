// The game's namespaces are narrow and nearly every system reads components from several of them.
global using Modules.MergeMechanic;
