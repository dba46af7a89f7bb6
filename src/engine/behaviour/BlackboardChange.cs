/*
 * Tells observers what happened to their key; Removed comes with null.
 */
namespace Tarnwick.Engine;

public enum BlackboardChange { Added, Changed, Removed }
