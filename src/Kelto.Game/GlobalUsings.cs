global using GameUtil;
global using Kelto.Game;
