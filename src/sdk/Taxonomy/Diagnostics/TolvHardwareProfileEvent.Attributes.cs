/*
 * Supplies the attribute names for the four groups of the hardware profile, one holder per group.
 * A name is unique only within its group: "chipset" occurs for both CPU and system, so the setter
 * that is called decides where a value lands.
 */
namespace Quor.Sdk;

public sealed partial class TolvHardwareProfileEvent
{
    public static class SystemAttribute
    {
        public const string MODEL_ID = "model_id";
        public const string MODEL_NAME = "model_name";
        public const string CHIPSET = "chipset";
        public const string MEMORY = "memory";
        public const string DEVICE_ID = "device_id";
        public const string DEVICE_NAME = "device_name";
        public const string OS = "os";
        public const string OS_VERSION = "os_version";
        public const string ABIS = "abis";
    }

    public static class CpuAttribute
    {
        public const string NAME = "name";
        public const string CORE_COUNT = "core_cnt";
        public const string THREAD_COUNT = "thread_cnt";
        public const string BASE_FREQ = "base_freq";
        public const string CHIPSET = "chipset";
    }

    public static class GpuAttribute
    {
        public const string NAME = "name";
        public const string RENDERER = "renderer";
        public const string VENDOR = "vendor";
        public const string VERSION = "version";
        public const string MEMORY = "memory";
        /// <summary>
        /// The GPU key is "cores_cnt" while the CPU key is "core_cnt", so the two constants are not
        /// interchangeable.
        /// </summary>
        public const string CORE_COUNT = "cores_cnt";
        public const string SPEED = "speed";
    }

    public static class DisplayAttribute
    {
        /// <summary>
        /// The constructor stores the parsed pixel sizes under "pixel_width" and "pixel_height", so
        /// reading this name does not return them.
        /// </summary>
        public const string WIDTH = "width";
        public const string HEIGHT = "height";
        public const string DENSITY = "density";
        public const string RESOLUTION = "resolution";
        public const string CONNECTION = "connection";
    }
}
