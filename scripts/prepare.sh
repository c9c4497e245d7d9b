# Sourced by run.sh and test.sh: brings a checkout to where it can run. All that it says goes to stderr.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian's names: OpenGL with and without a display, the window system's client libraries, text, video.
app_packages=(libgl1 libegl1 libgl1-mesa-dri libglx-mesa0 libegl-mesa0
    libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3
    libfontconfig1 fonts-inter ffmpeg)

program() { echo "$root/artifacts/bin/$1/release/${2:-$1}"; }

install_packages() {
    if ! command -v apt-get >/dev/null; then
        [ -e "$root/artifacts/built" ] || echo "This needs your system's equivalents of: $*" >&2
        return
    fi

    local missing=() package as_root=()
    local installed=" $(dpkg-query -W -f '${db:Status-Status}:${Package} ' "$@" 2>/dev/null || true)"
    for package; do
        [[ $installed == *" installed:$package "* ]] || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    # The package manager's own progress runs to hundreds of lines: it goes to a log, and each step says one line here.
    local log="$root/artifacts/logs/packages.log"
    mkdir -p "$(dirname "$log")"
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    echo "Updating the list of system packages (log: $log)" >&2
    {
        "${as_root[@]}" apt-get update -q </dev/null >"$log" 2>&1 &&
            echo "Installing system packages: ${missing[*]}" >&2 &&
            "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
                apt-get install -y -q --no-install-recommends "${missing[@]}" </dev/null >>"$log" 2>&1
    } || echo "They could not be installed; $log says why. If the app does not start, install them by hand." >&2
}

is_built() {
    [ -e "$root/artifacts/built" ] &&
        [ -z "$(find "$root"/{src,tests,bench,*.props,*.slnx} -newer "$root/artifacts/built" -print -quit 2>/dev/null)" ]
}

# The generator knows what is stale; the stamp only spares starting it when nothing was built since.
is_content_checked() { [ "$root/artifacts/content/checked" -nt "$root/artifacts/built" ] && [ -d "$root/artifacts/content/app" ]; }

# Builds when a source is newer than the last build, and generates the content when it may be stale. Another run in this
# checkout may be doing the same: it is waited for, and what it left undone is done.
prepare_checkout() {
    is_built && is_content_checked && return
    mkdir -p "$root/artifacts"
    (
        if command -v flock >/dev/null && ! flock -n 9; then
            echo "Waiting for another build in this checkout..." >&2
            flock 9
        fi
        is_built || build
        is_content_checked || generate_content
    ) 9>"$root/artifacts/.lock"
}

build() {
    command -v dotnet >/dev/null || { echo "Install the .NET 10 SDK first." >&2; exit 1; }
    echo "Building..." >&2
    touch "$root/artifacts/built.started"
    dotnet build "$root/PlovStudio.slnx" --configuration Release --verbosity quiet </dev/null >&2
    mv "$root/artifacts/built.started" "$root/artifacts/built"
}

generate_content() {
    "$(program Quor.Content)" </dev/null >&2
    touch "$root/artifacts/content/checked"
}

# The built programs look for the runtime in the system's usual places, and the SDK may live elsewhere.
if [ -z "${DOTNET_ROOT:-}" ] && command -v dotnet >/dev/null; then
    DOTNET_ROOT=$(dirname "$(readlink -f "$(command -v dotnet)")")
    export DOTNET_ROOT
fi
