namespace Quellmark.Game.Menus;

/// <summary>The panel that the menu opens on when a stage hands back to it.</summary>
public enum MainMenuNavigation { None, OpenWorldMap, ShowUpgradeWeapon, ShowUpgradeSoldier, ShowUpgradeSkill }

/// <summary>Whether the world map opens on the player's progress, or on the stage after the one just played.</summary>
public enum WorldMapNavigation { None, NextStageFromGame }
