#!/usr/bin/env bash
# Checks every generated model, inside the bundles and out, with the Khronos glTF validator. Needs Node.js and npm; the
# validator is installed under artifacts/ on first use. Exits with 1 when any model has an error.
set -euo pipefail
source "$(dirname "$0")/prepare.sh"

build
generate_content

tools=$root/artifacts/tools/gltf-validator
if [ ! -d "$tools/node_modules/gltf-validator" ]; then
    echo "Installing the glTF validator..." >&2
    mkdir -p "$tools"
    npm install --prefix "$tools" --no-save --no-audit --no-fund gltf-validator </dev/null >&2
fi

NODE_PATH=$tools/node_modules exec node "$root/scripts/validate-models.js" "$root/artifacts/content"
