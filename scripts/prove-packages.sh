#!/usr/bin/env bash
# Proves that run.sh and test.sh find every system package they need: builds a bare Debian root, puts the .NET SDK and a
# fresh clone of this repository in it, and runs the tests inside as root, with apt at hand. A package that the scripts
# forget to install makes a test fail here, where a developer's machine that already has it would hide it.
#
#   sudo scripts/prove-packages.sh [ROOT] [-- ARGUMENTS FOR test.sh]
#
# Needs debootstrap, git and a working .NET SDK on this machine. ROOT (default: a new temporary folder) is kept for a
# second look; delete it with "rm -rf --one-file-system ROOT" once nothing is mounted in it. The Debian mirror is the
# first one that apt on this machine uses, or PLOV_MIRROR; the release is this machine's, or PLOV_RELEASE.
set -euo pipefail

repo=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
root=$(realpath -m "${1:-$(mktemp -d -t plov-root.XXXXXX)}")
[ $# -gt 0 ] && shift
[ "${1:-}" = "--" ] && shift

[ "$(id -u)" = 0 ] || { echo "Run it as root: it builds a system root and enters it with chroot." >&2; exit 1; }
command -v debootstrap >/dev/null || { echo "Install debootstrap first (apt-get install debootstrap)." >&2; exit 1; }
command -v dotnet >/dev/null || { echo "Install the .NET 10 SDK first." >&2; exit 1; }
sdk=$(dirname "$(readlink -f "$(command -v dotnet)")")

first_mirror() {
    { grep -hs '^URIs:' /etc/apt/sources.list.d/*.sources | awk '{ print $2 }'
      grep -hs '^deb ' /etc/apt/sources.list | awk '{ print $2 }'; } | grep -v -- '-security' | head -n 1 || true
}
mirror=${PLOV_MIRROR:-$(first_mirror)}
release=${PLOV_RELEASE:-$(. /etc/os-release && echo "$VERSION_CODENAME")}
[ -n "$mirror" ] || { echo "No Debian mirror found in apt's sources: set PLOV_MIRROR." >&2; exit 1; }

step() { echo "== $*" >&2; }

if [ ! -x "$root/usr/bin/apt-get" ]; then
    step "A bare $release root in $root"
    debootstrap --variant=minbase "$release" "$root" "$mirror" >&2
fi

# The build leaves its servers running inside; they are ended with the run, before the mounts can go.
mounts=(proc sys dev dev/pts)
leave() {
    local process index
    for process in /proc/[0-9]*; do
        [ "$(readlink "$process/root" 2>/dev/null)" = "$root" ] && kill "${process#/proc/}" 2>/dev/null
    done
    sleep 1
    for ((index = ${#mounts[@]} - 1; index >= 0; index--)); do
        mountpoint -q "$root/${mounts[index]}" && umount "$root/${mounts[index]}"
    done
}
trap leave EXIT
mountpoint -q "$root/proc" || mount -t proc proc "$root/proc"
mountpoint -q "$root/sys" || mount -t sysfs sys "$root/sys"
mountpoint -q "$root/dev" || mount --bind /dev "$root/dev"
mountpoint -q "$root/dev/pts" || mount --bind /dev/pts "$root/dev/pts"
cp /etc/resolv.conf "$root/etc/resolv.conf"

inside() { chroot "$root" /usr/bin/env -i HOME=/root TERM=dumb PATH=/usr/local/bin:/usr/bin:/bin:/usr/sbin:/sbin "$@"; }

# Having the SDK means having what it runs on. These are its own prerequisites on Debian, not the project's.
step "The .NET SDK, as its installer leaves it"
rm -rf "$root/usr/share/dotnet"
cp -a "$sdk" "$root/usr/share/dotnet"
ln -sf /usr/share/dotnet/dotnet "$root/usr/bin/dotnet"
inside apt-get update -qq
icu=$(inside apt-cache pkgnames libicu | grep -E '^libicu[0-9]+$' | sort -V | tail -n 1)
inside env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends \
    ca-certificates libc6 libgcc-s1 libgssapi-krb5-2 "$icu" libssl3 libstdc++6 zlib1g >&2

# A network that inspects TLS signs with an authority of its own, which this machine trusts locally: so does the root.
if compgen -G "/usr/local/share/ca-certificates/*.crt" >/dev/null; then
    cp /usr/local/share/ca-certificates/*.crt "$root/usr/local/share/ca-certificates/"
    inside update-ca-certificates >/dev/null
fi

step "A fresh clone of $(git -C "$repo" rev-parse --short HEAD)"
rm -rf "$root/root/plov-studio"
git clone -q --no-hardlinks "$repo" "$root/root/plov-studio"

step "./run.sh --help, then ./test.sh $*"
inside bash -c 'cd /root/plov-studio && ./run.sh --help >/dev/null && ./test.sh "$@"' test "$@"
