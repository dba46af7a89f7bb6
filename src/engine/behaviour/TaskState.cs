/*
 * A task's answer from starting or updating; only Running keeps it ticking.
 */
namespace Tarnwick.Engine;

public enum TaskState { Running, Succeeded, Failed }
