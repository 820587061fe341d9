global using GameUtil;
